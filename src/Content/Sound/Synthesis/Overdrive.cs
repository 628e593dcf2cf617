namespace Ardentine.Content.Sound;

/// <summary>Soft clipping to ±1. It takes the mean of its curve between two frames, which removes most of the aliasing.</summary>
internal struct Overdrive()
{
    private float _last;
    private float _lastRoot = 1;

    public float Clip(float input)
    {
        var root = MathF.Sqrt(1 + (input * input));
        var output = (input + _last) / (root + _lastRoot);
        (_last, _lastRoot) = (input, root);
        return output;
    }
}
