namespace Ardentine.Content.Scenes;

/// <summary>Keeps an ornament in step with something that has no event.</summary>
internal sealed class EachFrame(Action refresh) : Component
{
    protected override void LateUpdate() => refresh();
}
