namespace Ardentine.Content.Scenes;

/// <summary>Glides its node into place from an offset whenever its page is shown.</summary>
internal sealed class Entrance(Vector2 offset, float delay = 0) : Component
{
    private Vector2 _place;

    protected override void OnCreate() => _place = Node.LocalPosition;

    protected override void OnEnable()
    {
        Node.KillTweens();
        Node.LocalPosition = _place + offset;
        Node.TweenLocalPosition(_place, 0.4f).Eased(Ease.OutCubic).After(delay);
    }
}
