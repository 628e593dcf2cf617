/*
 * Has the bot play trials and logs the first enemy's states and the hero's health changes to the
 * console, until that enemy is out of health or the game is over.
 */
using Ardentine.Battle;
namespace Ardentine.Workbench;
internal sealed class TmpViews : IViews
{
    public IEnumerable<View> Views => [V(15,1),V(60,1),V(60,2)];
    static View V(int level, int d) => new($"z{level}{d}", run =>
    {
        Trial.Start(run, level, d); Bot.Join(run);
        run.PlayUntil(() => Game.Instance!.Enemies.Length > 0);
        var g = Game.Instance!; var b = g.Enemies[0]; var a = b.Animator; State? last = null;
        g.Hero.HealthChange += _ => Console.Write($"[HURT {g.Hero.Animator.State} x{g.Hero.Node.X:0.0} y{g.Hero.Node.Y:0.0}] ");
        // Idle is remembered but not printed, so a state repeated after it is logged again.
        run.PlayUntil(() => { if (a.State != last && a.State.Name != "Idle") Console.Write($"{run.Runtime.Clock.Time:0}:{a.State}({b.Health:0}) "); last = a.State; return b.Health <= 0 || g.GameOver; }, atMost: 900);
        Console.WriteLine();
    });
}
