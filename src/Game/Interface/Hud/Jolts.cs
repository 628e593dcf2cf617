namespace Ardentine.Interface;

internal static class Jolts
{
    /// <summary>The short, fast shake with which the interface answers a blow.</summary>
    public static Tween Jolt(this Node node, float strength, float duration = 0.2f) =>
        node.Shake(duration, strength, vibrato: 60);
}
