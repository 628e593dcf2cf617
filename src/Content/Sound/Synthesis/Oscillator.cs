namespace Ardentine.Content.Sound;

/// <summary>
/// A phase and the waves made from it. Their edges are rounded over two frames, so that high notes do not alias.
/// </summary>
internal struct Oscillator(float phase)
{
    private float _phase = phase;
    private float _step;

    public readonly float Phase => _phase;

    public readonly float Sine => Signal.Sine(_phase);

    public readonly float Saw => SawAt(_phase);

    /// <param name="width">The share of the wave that is high; a half gives a square.</param>
    public readonly float Pulse(float width) => SawAt(_phase) - SawAt(_phase + width - (_phase + width >= 1 ? 1 : 0));

    public void Advance(float hertz)
    {
        _step = hertz * (1f / Signal.Rate);
        _phase += _step;
        _phase -= _phase >= 1 ? 1 : 0;
    }

    private readonly float SawAt(float at)
    {
        var saw = (2 * at) - 1;
        if (at < _step)
            return saw + Square(1 - (at / _step));
        return at > 1 - _step ? saw - Square(1 + ((at - 1) / _step)) : saw;
    }

    private static float Square(float x) => x * x;
}
