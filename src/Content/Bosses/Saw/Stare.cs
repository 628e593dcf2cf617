using Ardentine.Battle;

namespace Ardentine.Content.Bosses;

/// <summary>Keeps the Saw's lamp on the hero, over whatever the clip says, in the states that carry <see cref="Tag"/>.</summary>
internal sealed class Stare(Node lamp, Animator animator) : Component
{
    public static readonly Symbol Tag = Symbol.Of("Staring");

    private const float WidestTurn = 55, Response = 5;

    private float _share;

    protected override void LateUpdate()
    {
        _share = Math.Clamp(_share + (Response * Clock.Delta * (animator.IsIn(Tag) ? 1 : -1)), 0, 1);
        if (Game.Instance?.Hero is not { } hero)
            return;

        // Measured as if he were never behind the lamp, so that it does not flip over when he passes.
        var facing = MathF.Sign(Node.LocalScale.X);
        var toHero = (hero.Pelvis.Position - lamp.Position) * new Vector2(facing, 1);
        var wanted = Math.Clamp(Angles.Of(toHero with { X = MathF.Max(toHero.X, 1) }), -WidestTurn, WidestTurn);
        var present = Angles.Of((lamp.ToWorld(Vector2.UnitX) - lamp.Position) * new Vector2(facing, 1));
        lamp.LocalRotation += Angles.Between(present, wanted) * _share;
    }
}
