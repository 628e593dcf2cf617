namespace Ardentine.Battle;

/// <summary>Fires one of the <see cref="ProjectileLauncher"/>'s emitters, unless the person is down.</summary>
public sealed class LaunchProjectile : BaseStateAction
{
    public int Index { get; init; }

    protected override void Action(Animator animator)
    {
        if (animator.Node.Find<BasePersonController>() is not { Health: <= 0 })
            animator.Node.Find<ProjectileLauncher>()?.Launch(Index);
    }
}
