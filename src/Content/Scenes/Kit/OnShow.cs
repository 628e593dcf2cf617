namespace Ardentine.Content.Scenes;

/// <summary>Refreshes an ornament whenever its page is shown, before the page's own rules fill it in.</summary>
internal sealed class OnShow(Action refresh) : Component
{
    protected override void OnEnable() => refresh();
}
