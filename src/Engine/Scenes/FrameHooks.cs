using System.Collections.Concurrent;
using System.Reflection;

namespace Ardentine.Engine.Scenes;

/// <summary>Which per-frame steps a kind of component has, so that the many with none cost nothing.</summary>
internal readonly record struct FrameHooks(bool Updates, bool UpdatesLate)
{
    private static readonly ConcurrentDictionary<Type, FrameHooks> Known = new();

    public static FrameHooks Of(Component component) =>
        Known.GetOrAdd(component.GetType(), static type => new(Overrides(type, "Update"), Overrides(type, "LateUpdate")));

    private static bool Overrides(Type type, string method)
    {
        var hook = type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes);
        return hook?.DeclaringType != typeof(Component);
    }
}
