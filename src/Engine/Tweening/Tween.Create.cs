namespace Ardentine.Engine.Tweening;

public sealed partial class Tween
{
    public static Tween Of(Node owner, Func<float> get, Action<float> set, float to, float duration) =>
        new(owner, () => new(get()), value => set(value.X), new(to), duration);

    /// <summary>Counts in whole numbers, rounding halves to even.</summary>
    public static Tween OfWhole(Node owner, Func<int> get, Action<int> set, int to, float duration) =>
        Of(owner, () => get(), value => set((int)MathF.Round(value)), (float)to, duration);

    public static Tween Of(Node owner, Func<Vector2> get, Action<Vector2> set, Vector2 to, float duration) =>
        new(owner, () => get().AsVector4(), value => set(value.AsVector2()), to.AsVector4(), duration);

    public static Tween Of(Node owner, Func<Color> get, Action<Color> set, Color to, float duration) =>
        new(owner, () => get().ToVector(), value => set(Color.From(value)), to.ToVector(), duration);

    /// <summary>Changes nothing: a wait that can be killed like any tween of its owner.</summary>
    public static Tween Timer(Node owner, float duration) => new(owner, static () => default, static _ => { }, default, duration);

    /// <summary>Jolts a point about, ever more weakly, and ends where it began.</summary>
    /// <param name="vibrato">Jolts a second.</param>
    /// <param name="randomness">How many degrees a jolt may stray from the opposite of the one before.</param>
    public static Tween Shake(
        Node owner, Func<Vector2> get, Action<Vector2> set, float duration, float strength, int vibrato, float randomness)
    {
        var tween = Of(owner, get, set, default, duration);
        tween._shake = new(Runtime.Current.VisualRandom, Math.Max(2, (int)(vibrato * duration)), strength, randomness);
        return tween;
    }
}
