using Ardentine.Battle;
using Ardentine.Content.Effects;
using Ardentine.Content.Fighters;
using Ardentine.Content.Sound;

namespace Ardentine.Content.Enemies;

/// <summary>Shows how much is left of a shield: it cracks in stages, and bursts with the blow that uses it up.</summary>
internal sealed class WornShield(BasePersonController bearer, SpriteView view, Sprite[] stages, Emitter burst) : Component
{
    /// <summary>The trigger of the moment at which the shield breaks.</summary>
    public static readonly Symbol Broken = Symbol.Of("Shield Broken");

    private float _whole;

    /// <summary>Fits a bearer with the shield of its body, and with all that is seen and heard when that is struck.</summary>
    public static EnemyController Fit(Figure figure, ShieldBearerBody body, EnemyController bearer)
    {
        var shield = bearer.ShieldObject = figure.Puppet[body.Shield];
        var hand = body.FarArm.End;
        bearer.ShieldParticles = figure.Effect(Bursts.Deflection, hand, 0.3f);
        bearer.ShieldDamageParticles = figure.Effect(body.Chips, hand, 0.3f);
        bearer.ShieldDamageAudio = figure.Sound(Sounds.ShieldWear);
        figure.Node.Add(new WornShield(bearer, shield.Get<SpriteView>(), body.Stages, figure.Effect(body.Burst, hand)));
        return bearer;
    }

    /// <summary>Adds blocking, and the stagger that leaves the bearer open when the shield is gone.</summary>
    public static void AddStates(FighterGraph graph, ShieldBearerBody body)
    {
        graph.AddShrug("Block", body.Block, Params.Block);
        var broken = graph.State("Shield Broken", body.Stagger).At(0, Sounds.ShieldBreak).Shakes(0, 0.15f).Then(graph["Idle"]);

        // A second blow of the same moment may have floored him, and then he must go on to lie.
        graph.Interrupt(broken, When.Trigger(Broken), When.False(Params.Stunned)).Forget(0.1f, Broken);
    }

    protected override void LateUpdate()
    {
        // The difficulty decides how much a whole shield is, once the bearer has started.
        _whole = MathF.Max(_whole, bearer.Shield);
        if (bearer.Shield > 0)
        {
            var worn = 1 - (bearer.Shield / _whole);
            view.Sprite = stages[(int)MathF.Ceiling(worn * (stages.Length - 1))];
            return;
        }

        burst.Play();
        bearer.Animator.Trigger(Broken);
        IsEnabled = false;
    }
}
