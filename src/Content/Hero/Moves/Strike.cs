namespace Ardentine.Content.Hero;

/// <summary>An attack area: a circle about a point measured from Dorrin's feet, and what it does.</summary>
/// <remarks>One that lies behind him throws its victims backwards.</remarks>
internal sealed record Strike(float X, float Y, float Radius, float Damage, Vector2 Push)
{
    /// <summary>The same blow on his other side, drawn back so that nobody stands in both.</summary>
    public Strike Behind => this with { X = -X - 0.45f, Radius = Radius - 0.55f };
}
