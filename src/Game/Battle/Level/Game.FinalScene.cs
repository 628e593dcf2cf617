namespace Ardentine.Battle;

// After the last level, Veyla runs in to meet the hero.
public sealed partial class Game
{
    /// <summary>Builds the companion, outside the scene: an animated figure whose run carries her to the right.</summary>
    public required Func<Node> VeylaTemplate { get; init; }

    private IEnumerator<Wait> DoFinalScene(Action then)
    {
        var veyla = SpawnAt(VeylaTemplate, -12);
        var animator = veyla.Get<Animator>();
        animator.Set(Params.Run, true);
        yield return Wait.Seconds(1);

        // She stops as well if she has run past him, as she has when he stands at the left wall.
        Hero.IsRight = false;
        while (Vector2.Distance(Hero.Node.Position, veyla.Position) > 2.2f && veyla.X < Hero.Node.X)
            yield return Wait.EndOfFrame;

        veyla.TweenX(Hero.Node.X - 2, 0.1f).Eased(Ease.OutCubic);
        animator.Set(Params.Run, false);
        Hero.Animator.Trigger(Params.HelloTrigger);
        yield return Wait.Seconds(2);

        then();
    }
}
