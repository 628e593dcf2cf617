using Ardentine.Battle;

namespace Ardentine.Tests;

/// <summary>Fighters without looks, on the smallest state graph that the rules can run on.</summary>
internal static class Dummies
{
    public const float PelvisHeight = 1.5f;

    /// <summary>
    /// Stands, flinches, falls when stunned, lies and gets up. "Aim" and "Walk Attack" are only reached by hand.
    /// </summary>
    public static StateGraph Graph { get; } = CreateGraph();

    /// <summary>Gives a person a body with two hit zones and a solid, outside the scene.</summary>
    public static T Embody<T>(T person, StateGraph? graph = null, bool isSolid = false)
        where T : BasePersonController
    {
        var node = new Node(typeof(T).Name);
        node.Add(new Animator(graph ?? Graph));
        person.Pelvis = node.AddChild("Pelvis", 0, PelvisHeight);
        foreach (var y in new[] { -0.5f, 0.5f })
        {
            var zone = person.Pelvis.AddChild("Zone", 0, y);
            zone.Add(new Collider { Size = new(1, 2) });
            zone.Add(new HitZone());
        }

        if (isSolid)
            node.Add(new Collider { Kind = ColliderKind.Solid, Size = new(2, 4), Offset = new(0, 2), Rounding = 0 });
        return node.Add(person);
    }

    /// <summary>An enemy that varies nothing and dies as soon as its health is gone.</summary>
    public static EnemyController Enemy() => new() { RandomValues = false, Health = 10, InstantDeath = true };

    /// <summary>Gives a person an attack area in front of it, switched off.</summary>
    public static T Arm<T>(this BasePersonController person, T area, float x = 2)
        where T : HitElement
    {
        var node = person.Node.AddChild(new Node("Area") { IsActive = false, LocalPosition = new(x, PelvisHeight) });
        return node.Add(area);
    }

    /// <summary>An emitter on a node of its own, whose shots fly straight unless told otherwise.</summary>
    public static ProjectileEmitter Gun(Vector2 velocity, bool autoAim = false) => new Node("Gun")
    {
        LocalY = 2,
    }.Add(new ProjectileEmitter
    {
        Template = () =>
        {
            var node = new Node("Shot");
            node.Add(new Body());
            return node.Add(new Projectile
            {
                Shell = node.AddChild("Shell"),
                Velocity = velocity,
                AutoAim = autoAim,
                ImpactDuration = 0.5f,
            });
        },
    });

    public static DamageResult Hit(
        this BasePersonController person, float damage, int weapon = Weapons.Sword, Vector2 push = default) =>
        person.Damage(damage, push, groundBounce: false, isRightAttack: true, weapon);

    /// <summary>Whether a trigger was set; it is reset, as a transition would.</summary>
    public static bool Took(this BasePersonController person, Symbol trigger)
    {
        var isSet = person.Animator.GetBool(trigger);
        person.Animator.ResetTrigger(trigger);
        return isSet;
    }

    private static StateGraph CreateGraph()
    {
        var graph = new StateGraph();
        var stand = graph.State("Stand", Clip.Loop(1), Tags.StandState);
        var hurt = graph.State("Hurt", Clip.Once(0.1f), Tags.HitState);
        var lie = graph.State("Lie", Clip.Loop(1), Tags.Sleep).To(stand, When.Trigger(Params.GetUp));
        hurt.Then(lie, When.True(Params.Stunned), When.False(Params.InAir)).Then(stand, When.False(Params.Stunned));
        graph.State("Aim", Clip.Loop(1), Tags.ShootState);
        graph.State("Swing", Clip.Loop(1), Tags.AttackState);
        graph.State(Tumulus.WalkAttackState, Clip.Loop(1).Advance(10)).To(stand, When.False(Params.Forward));
        stand.To(graph[Tumulus.WalkAttackState], When.Trigger(Params.WalkTrigger));
        foreach (var trigger in new[] { Params.DamageSimple, Params.DamagePower, Params.DamageLiftUp })
            graph.Interrupt(hurt, When.Trigger(trigger));
        return graph;
    }
}
