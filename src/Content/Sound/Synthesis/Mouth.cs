namespace Ardentine.Content.Sound;

/// <summary>Turns a buzz or a hiss into a vowel.</summary>
internal struct Mouth
{
    private Filter _first;
    private Filter _second;
    private Filter _third;

    public void Shape(Vector3 formants)
    {
        _first.Tune(formants.X, 4);
        _second.Tune(formants.Y, 6);
        _third.Tune(formants.Z, 7);
    }

    public float Say(float input) => _first.Band(input) - (0.8f * _second.Band(input)) + (0.6f * _third.Band(input));
}
