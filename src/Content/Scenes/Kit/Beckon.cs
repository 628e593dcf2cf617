namespace Ardentine.Content.Scenes;

/// <summary>Makes its node swell and settle, over and over, to ask for a press.</summary>
internal sealed class Beckon(float swell) : Component
{
    private const float RadiansPerSecond = 5;

    protected override void Update() => Node.LocalScale = new(1 + (swell * (float)Math.Sin(Clock.RealTime * RadiansPerSecond)));

    protected override void OnDisable() => Node.LocalScale = Vector2.One;
}
