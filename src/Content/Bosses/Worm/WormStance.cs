namespace Ardentine.Content.Bosses;

/// <summary>An attitude of the Worm. Only the head is placed: the body follows it out of the hole along a curve.</summary>
/// <param name="X">Where the neck is.</param>
/// <param name="Heading">Where the mouth points, in degrees: 0 is forward, 90 up.</param>
/// <param name="Gape">From 0, shut, to 1, wide open.</param>
/// <param name="Coil">How far the body bows forward on leaving the hole; back if negative.</param>
/// <param name="Crater">The size of the broken ice around the hole.</param>
internal readonly record struct WormStance(float X, float Y, float Heading, float Gape, float Coil = 0, float Crater = 1)
{
    private const int Steps = 64;

    public WormStance Toward(WormStance other, float share) => new(
        float.Lerp(X, other.X, share),
        float.Lerp(Y, other.Y, share),
        float.Lerp(Heading, other.Heading, share),
        float.Lerp(Gape, other.Gape, share),
        float.Lerp(Coil, other.Coil, share),
        float.Lerp(Crater, other.Crater, share));

    /// <summary>The same attitude to the other side, for a side of -1.</summary>
    public WormStance To(int side) => this with { X = X * side, Heading = 90 + ((Heading - 90) * side), Coil = Coil * side };

    /// <summary>Evenly spaced points of the body from the neck back, without end: past the hole they go straight down.</summary>
    public IEnumerable<Vector2> Spine(float spacing)
    {
        var (last, ahead) = (new Vector2(X, Y), 0f);
        for (var step = 1; ; step++)
        {
            var next = step <= Steps && Y > 0 ? Curve(1 - ((float)step / Steps)) : last - Vector2.UnitY;
            var length = Vector2.Distance(last, next);
            for (; ahead < length; ahead += spacing)
                yield return Vector2.Lerp(last, next, ahead / length);
            (last, ahead) = (next, ahead - length);
        }
    }

    private Vector2 Curve(float along)
    {
        var neck = new Vector2(X, Y);
        var reach = neck.Length() * (0.35f + (MathF.Abs(Heading - 90) / 260));
        var (rise, approach) = (new Vector2(Coil, reach), neck - (Angles.Direction(Heading) * reach));
        var rest = 1 - along;
        return (3 * rest * along * ((rest * rise) + (along * approach))) + (along * along * along * neck);
    }
}
