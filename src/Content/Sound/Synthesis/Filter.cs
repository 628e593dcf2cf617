namespace Ardentine.Content.Sound;

/// <summary>A two-pole state-variable filter, which stays stable while it is swept. Each use advances it by a frame.</summary>
internal struct Filter
{
    private float _slope;
    private float _damping;
    private float _scale;
    private float _bandState;
    private float _lowState;

    public Filter(float hertz, float resonance = 0.707f) => Tune(hertz, resonance);

    public void Tune(float hertz, float resonance = 0.707f)
    {
        _slope = MathF.Tan(MathF.PI * MathF.Min(hertz, 20000) / Signal.Rate);
        _damping = 1 / resonance;
        _scale = 1 / (1 + (_slope * (_slope + _damping)));
    }

    public float Low(float input) => Step(input).Low;

    /// <summary>The band around the frequency, which itself passes unchanged.</summary>
    public float Band(float input) => Step(input).Band * _damping;

    public float High(float input)
    {
        var (band, low) = Step(input);
        return input - (band * _damping) - low;
    }

    /// <summary>Everything, with the band around the frequency multiplied by a gain.</summary>
    public float Bell(float input, float gain) => input + ((gain - 1) * Band(input));

    private (float Band, float Low) Step(float input)
    {
        var band = _scale * (_bandState + (_slope * (input + Signal.Floor - _lowState)));
        var low = _lowState + (_slope * band);
        _bandState = (2 * band) - _bandState;
        _lowState = (2 * low) - _lowState;
        return (band, low);
    }
}
