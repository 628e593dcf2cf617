namespace Ardentine.Engine.Audio;

/// <summary>Keeps stereo sound under a ceiling by turning it down just before each peak. Delays it by 2 ms.</summary>
public sealed class Limiter(float ceiling)
{
    private const int LookAhead = 96;
    private const float Release = 1 / (0.08f * SoundClip.SampleRate);

    private readonly Vector2[] _delayed = new Vector2[LookAhead];
    private readonly float[] _cuts = new float[LookAhead];
    private double _cutSum;
    private float _cut;
    private int _hold;
    private int _index;

    public Vector2 Process(Vector2 frame)
    {
        var peak = MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y));
        var needed = peak > ceiling ? 1 - (ceiling / peak) : 0;
        if (needed > 0 && needed > _cut - 0.02f)
            (_cut, _hold) = (MathF.Max(_cut, needed), LookAhead);
        else if (_hold > 0)
            _hold--;
        else
            _cut = _cut > 1e-5f ? _cut * (1 - Release) : 0;

        // Averaging over the look-ahead turns each step of the cut into a ramp that ends as its peak comes out.
        _cutSum += _cut - (double)_cuts[_index];
        var output = _delayed[_index] * (1 - (float)(_cutSum / LookAhead));
        (_delayed[_index], _cuts[_index]) = (frame, _cut);
        _index = (_index + 1) % LookAhead;
        return Vector2.Clamp(output, new(-ceiling), new(ceiling));
    }
}
