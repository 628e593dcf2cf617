namespace Ardentine.Workbench;

internal static class Discovery
{
    /// <summary>One of each class in the Workbench that implements an interface, so that a new one needs no listing.</summary>
    public static IEnumerable<T> All<T>() => typeof(Discovery).Assembly.GetTypes()
        .Where(type => type.IsAssignableTo(typeof(T)) && !type.IsAbstract)
        .OrderBy(type => type.Name)
        .Select(type => (T)Activator.CreateInstance(type)!);
}
