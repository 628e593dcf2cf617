namespace Ardentine.Content.Sound;

/// <summary>Repeats that bounce between left and right and grow duller.</summary>
internal sealed class Echo(double seconds)
{
    private const float Feedback = 0.55f;

    private readonly DelayLine _left = new(seconds);
    private readonly DelayLine _right = new(seconds);
    private Filter _tone = new(1300, 0.35f);

    /// <summary>The repeats alone.</summary>
    public Vector2 Process(Vector2 frame)
    {
        var output = new Vector2(_left.Output, _right.Output);
        _left.Push(_tone.Band(((frame.X + frame.Y) / 2) + (output.Y * Feedback)));
        _right.Push(output.X * 0.75f);
        return output;
    }
}
