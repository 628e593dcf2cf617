namespace Ardentine.Battle;

/// <summary>Turns the hero the way that the player is holding.</summary>
public sealed class SetHeroDirection : BaseStateAction
{
    protected override void Action(Animator animator)
    {
        if (animator.Node.Find<HeroController>() is { } hero && hero.LeftKey != hero.RightKey)
            hero.IsRight = hero.RightKey;
    }
}
