namespace Ardentine.Battle;

/// <summary>
/// Turns the figure to an angle over the length of the state, and back over the same time when the state is left.
/// </summary>
public sealed class SetAngle : StateBehaviour
{
    private float? _originAngle;
    private Tween? _turn;

    public float Angle { get; init; }

    public Ease Ease { get; init; } = Ease.Linear;

    public override void OnEnter(Animator animator, StateInfo info)
    {
        _originAngle ??= animator.Node.LocalRotation;
        Turn(animator.Node, Angle, info.Length);
    }

    public override void OnExit(Animator animator, StateInfo info) => Turn(animator.Node, _originAngle ?? 0, info.Length);

    private void Turn(Node node, float angle, float duration)
    {
        _turn?.Kill();
        _turn = node.TweenLocalRotation(node.LocalRotation + Angles.Between(node.LocalRotation, angle), duration).Eased(Ease);
    }
}
