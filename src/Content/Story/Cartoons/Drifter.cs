namespace Ardentine.Content.Story;

/// <summary>Carries one picture of a <see cref="Flow"/>: it fades in, travels, fades out and sets out again.</summary>
/// <param name="progress">The share of its first journey that it has behind it.</param>
internal sealed class Drifter(Picture picture, Vector2 source, Flow flow, float progress) : Component
{
    private Vector2 _from;
    private Vector2 _to;
    private float _turn;

    private static float Chance => (2 * Runtime.VisualRandom.Value()) - 1;

    protected override void OnCreate()
    {
        SetOut();
        Update();
    }

    protected override void Update()
    {
        progress += Clock.Delta / flow.Seconds;
        if (progress >= 1)
        {
            progress %= 1;
            SetOut();
        }

        var size = float.Lerp(flow.Size.From, flow.Size.To, progress);
        var wings = 0.6f + (0.4f * float.CosPi(2 * flow.Beats * progress));
        Node.LocalPosition = Vector2.Lerp(_from, _to, progress);
        Node.LocalScale = new(size, size * wings);
        Node.LocalRotation = flow.Angle + (_turn * progress);
        picture.Alpha = flow.Color.A * MathF.Min(1, 2 * float.SinPi(progress));
    }

    private void SetOut()
    {
        _from = source + (flow.Spread * new Vector2(Chance, Chance));
        _to = _from + flow.Travel + (flow.Stray * new Vector2(Chance, Chance));
        _turn = flow.Tumble * Chance;
    }
}
