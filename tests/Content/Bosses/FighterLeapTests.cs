/*
 * Shoots the Fighter during his jump and checks by the clock that his hit areas still come out on
 * time and that he goes on fighting afterwards.
 */
using Ardentine.Battle;
using Ardentine.Workbench;

namespace Ardentine.Tests;

public sealed class FighterLeapTests
{
    [Theory]
    [InlineData("Take Off")]
    [InlineData("Leap")]
    public void A_bullet_neither_grounds_the_Fighter_for_good_nor_brings_his_fists_down_early(string shotIn)
    {
        using var run = new TestRun();
        run.Runtime.IsDrawing = false;
        var boss = run.MeetBoss(level: 30);
        Game.Instance!.Hero.Health = 1000;
        run.ReadDialogs();
        run.PlayUntil(() => boss.Animator.State.Name == shotIn, atMost: 120);
        var shotAt = run.Runtime.Clock.Time;

        boss.Hit(0.25f, Weapons.Pistols);

        run.PlayUntil(() => boss.Node.FindAll<HitElement>().Any(area => area.Node.IsActive), atMost: 2);
        // Measured from the shot; an earlier time would mean that the bullet had cut the jump
        // short.
        Assert.InRange(run.Runtime.Clock.Time - shotAt, 0.9, 1.2);
        run.PlayUntil(() => boss.IsStandState);
        // Leaving the standing state again proves that he is not stuck on the ground.
        run.PlayUntil(() => !boss.IsStandState, atMost: 10);
    }
}
