namespace Ardentine.Engine.Scenes;

public static class Liveness
{
    /// <summary>The component while it lives; null once it is destroyed.</summary>
    public static T? Alive<T>(this T? component)
        where T : Component => component is { IsDestroyed: false } ? component : null;
}
