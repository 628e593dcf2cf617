namespace Ardentine.Content.Scenes;

/// <summary>Lets a pale bar sink slowly after a real one, so that each blow shows how much it took.</summary>
internal sealed class TrailingFill(Picture bar, Picture trail) : Component
{
    private const float SmoothTime = 0.5f;

    private float _velocity;

    protected override void LateUpdate() => trail.FillAmount =
        MathF.Max(bar.FillAmount, Smooth.Damp(trail.FillAmount, bar.FillAmount, ref _velocity, SmoothTime, Clock.Delta));
}
