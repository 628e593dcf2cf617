namespace Ardentine.Content.Scenes;

/// <summary>Moves its node against the jolts of a child, so that the hardest blow cannot throw that out of its place.</summary>
/// <param name="reach">How far the child is seen to stray at most.</param>
internal sealed class Tether(Node child, float reach) : Component
{
    private readonly Vector2 _rest = child.LocalPosition;

    /// <summary>While this is shown, the child goes where it likes.</summary>
    public Node? SlackWith { get; init; }

    protected override void LateUpdate()
    {
        var stray = SlackWith is { IsActive: true } ? default : child.LocalPosition - _rest;
        Node.LocalPosition = stray * ((reach / (reach + stray.Length())) - 1);
    }
}
