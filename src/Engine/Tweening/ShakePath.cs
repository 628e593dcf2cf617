/*
 * Precomputes corner points in a random zigzag and interpolates between them, giving Tween an
 * offset to add to its start value.
 */
namespace Ardentine.Engine.Tweening;

/// <summary>A zigzag that starts and ends at zero.</summary>
internal sealed class ShakePath
{
    private readonly Vector2[] _points;

    /// <summary>
    /// Needs at least two jolts to move at all, as the first and last points stay zero. With four
    /// jolts the corners between lie at 1, 0.75 and 0.5 of the strength.
    /// </summary>
    public ShakePath(Dice random, int jolts, float strength, float randomness)
    {
        _points = new Vector2[jolts + 1];
        var angle = random.Range(0, 360);
        for (var i = 1; i < jolts; i++)
        {
            _points[i] = Angles.Direction(angle) * (strength * (jolts - i + 1) / jolts);
            angle += 180 + random.Range(-randomness, randomness);
        }
    }

    public Vector4 At(float share)
    {
        var place = Math.Clamp(share, 0, 1) * (_points.Length - 1);
        // At a share of 1 this stays on the last segment, so index + 1 is still within the array.
        var index = Math.Min((int)place, _points.Length - 2);
        return Vector2.Lerp(_points[index], _points[index + 1], place - index).AsVector4();
    }
}
