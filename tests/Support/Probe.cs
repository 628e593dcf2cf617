/*
 * Appends each lifecycle call to the caller's list, prefixed with the name, so probes that share a
 * list show their relative order.
 */
namespace Ardentine.Tests;

/// <summary>A component that writes down what happens to it.</summary>
public sealed class Probe(string name = "", List<string>? calls = null) : Component
{
    public Action? Updating { get; init; }

    protected override void OnCreate() => Note("create");

    protected override void OnEnable() => Note("enable");

    protected override void OnStart() => Note("start");

    protected override void Update()
    {
        // Noted first, so entries added by the callback follow it.
        Note("update");
        Updating?.Invoke();
    }

    protected override void LateUpdate() => Note("late");

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    private void Note(string call) => calls?.Add($"{name}{call}");
}
