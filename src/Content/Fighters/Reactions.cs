using Ardentine.Battle;
using Ardentine.Content.Effects;
using Ardentine.Content.Sound;

namespace Ardentine.Content.Fighters;

/// <summary>
/// The states that everyone who can be knocked down shares: hurt, launched, thrown, juggled, falling, lying, getting up.
/// Every way of being stunned leads to lying, where the rules decide between getting up and dying.
/// </summary>
internal sealed class Reactions
{
    private const float TriggerLife = 0.1f;

    internal Reactions(FighterGraph graph, State idle, ReactionPoses poses, float flinch, float size)
    {
        var (guard, struck, arched, limp, jolted, flat, sitting, kneeling) = poses;
        var launch = Clip.Once(0.6f).Pose(0, struck).Pose(0.12f, arched, Ease.OutCubic).Pose(0.6f, limp);
        var flight = Clip.Once(0.4f).Pose(0, struck).Pose(0.08f, arched, Ease.OutCubic).Pose(0.4f, limp);
        var juggle = Clip.Once(0.45f).Pose(0, struck.Toward(arched, 0.5f)).Pose(0.45f, arched.Toward(limp, 0.4f));
        var fall = Clip.Once(0.2f).Pose(0, arched.Toward(limp, 0.6f)).Pose(0.2f, limp);
        var collapse = Clip.Once(0.3f).Pose(0, struck).Pose(0.16f, arched.Toward(limp, 0.35f)).Pose(0.3f, jolted, Ease.InQuad);
        var bounce = Clip.Once(0.34f)
            .Pose(0, flat).Pose(0.12f, flat.Toward(jolted, 0.8f), Ease.OutQuad).Pose(0.34f, flat, Ease.InQuad);
        var rise = Clip.Once(0.6f).Pose(0, flat).Pose(0.18f, sitting).Pose(0.38f, kneeling).Pose(0.6f, guard);

        Launched = graph.State("Launched", launch);
        Thrown = graph.State("Thrown", flight);
        Juggled = graph.State("Juggled", juggle, Tags.HitAir);
        Falling = graph.State("Falling", fall);
        Collapsing = graph.State("Collapsing", collapse);
        Lying = graph.State("Lying", bounce, Tags.Sleep);
        GettingUp = graph.State("Getting Up", rise);

        Launched.To(Lying, after: 0.15f, When.False(Params.InAir));
        Thrown.To(Lying, after: 0.25f, When.False(Params.InAir));
        Juggled.To(Lying, after: 0.1f, When.False(Params.InAir)).Then(Falling);
        Falling.To(Lying, When.False(Params.InAir));
        Collapsing.Then(Lying);
        Lying.At(0, Bursts.Dust(size)).At(0, Sounds.Landing, volume: 0.6f).To(GettingUp, When.Trigger(Params.GetUp));
        GettingUp.Then(idle);

        // One who is down jerks where he lies; he does not stand up to fall again.
        Lying.Uninterruptible()
            .To(Thrown, When.Trigger(Params.DamagePower))
            .To(Launched, When.Trigger(Params.DamageLiftUp))
            .To(Lying, When.Trigger(Params.DamageSimple));
        graph.Interrupt(Thrown, When.Trigger(Params.DamagePower))
            .Interrupt(Launched, When.Trigger(Params.DamageLiftUp))
            .Interrupt(Juggled, When.Trigger(Params.DamageSimple), When.True(Params.Stunned), When.True(Params.InAir))
            .Interrupt(Collapsing, When.Trigger(Params.DamageSimple), When.True(Params.Stunned))
            .Forget(TriggerLife, Params.DamageSimple, Params.DamagePower, Params.DamageLiftUp, Params.GetUp);

        if (flinch <= 0)
            return;

        Hurt = graph.State("Hurt", poses.Wince(flinch)).Then(idle);
        graph.Interrupt(Hurt, When.Trigger(Params.DamageSimple));
    }

    public State? Hurt { get; }

    public State Launched { get; }

    public State Thrown { get; }

    public State Juggled { get; }

    public State Falling { get; }

    public State Collapsing { get; }

    public State Lying { get; }

    public State GettingUp { get; }

    /// <summary>
    /// Adds a fall of its own for one who is killed on his feet. He needs <see cref="BasePersonController.DeathTrigger"/>.
    /// </summary>
    public State AddDying(Clip clip)
    {
        var graph = Lying.Graph;
        var dying = graph.State("Dying", clip, Tags.Sleep).Uninterruptible()
            .To(Thrown, When.Trigger(Params.DamagePower))
            .To(Launched, When.Trigger(Params.DamageLiftUp));

        // Ahead of the plain collapse, which the same hit asks for.
        graph.InterruptFirst(dying, fade: 0.05f, When.Trigger(Params.DeathTrigger), When.False(Params.InAir));
        graph.Forget(TriggerLife, Params.DeathTrigger);
        return dying;
    }
}
