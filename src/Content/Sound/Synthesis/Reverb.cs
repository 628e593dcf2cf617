namespace Ardentine.Content.Sound;

/// <summary>A stone hall: eight delay lines that feed one another and lose their treble as they go.</summary>
internal sealed class Reverb
{
    private static readonly float[] Lengths = [0.03137f, 0.03793f, 0.04327f, 0.05021f, 0.05903f, 0.06761f, 0.07927f, 0.09109f];

    private readonly DelayLine[] _diffusers = [new(0.00477), new(0.00359), new(0.01273), new(0.00931)];
    private readonly DelayLine[] _lines = Array.ConvertAll(Lengths, length => new DelayLine(length));
    private readonly float[] _dulled = new float[Lengths.Length];
    private readonly float[] _keeps;
    private readonly float _level;
    private Filter _lowCut = new(220);

    /// <param name="decay">Seconds in which the tail falls by 60 dB.</param>
    public Reverb(float decay)
    {
        _keeps = Array.ConvertAll(Lengths, length => Signal.Gain(-60 * length / decay));
        _level = 0.6f / MathF.Sqrt(decay);
    }

    /// <summary>The hall's answer alone, about as loud as what is put in.</summary>
    public Vector2 Process(Vector2 frame)
    {
        var input = _lowCut.High((frame.X + frame.Y) / 2);
        foreach (var diffuser in _diffusers)
            input = diffuser.Diffuse(input);

        var sum = 0f;
        for (var i = 0; i < _lines.Length; i++)
        {
            _dulled[i] += 0.6f * ((_lines[i].Output * _keeps[i]) - _dulled[i]);
            sum += _dulled[i];
        }

        for (var i = 0; i < _lines.Length; i++)
            _lines[i].Push((i % 3 == 0 ? -input : input) + _dulled[(i + 3) % _lines.Length] - (sum / 4));

        var taps = _dulled;
        return _level * new Vector2(taps[0] - taps[2] + taps[5] - taps[7], taps[1] - taps[3] + taps[4] - taps[6]);
    }
}
