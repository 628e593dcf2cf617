/*
 * Moves the hero sideways while a jump state plays and the player is steering; without steering it
 * changes nothing.
 */
using Ardentine.Battle;

namespace Ardentine.Content.Hero;

/// <summary>Lets the player turn and steer Dorrin all through a jump.</summary>
internal sealed class AirControl : StateBehaviour
{
    public override void OnUpdate(Animator animator, StateInfo info)
    {
        if (!animator.GetBool(Reflexes.Steering))
            return;

        var hero = animator.Node.Get<HeroController>();
        var speed = animator.GetBool(Reflexes.Sprinting) ? Agility.RunSpeed : Agility.AirSpeed;
        // Turned before the step below, which moves him the way he faces. The step scales with the
        // animator's speed, so slowed animation slows the flight too.
        hero.IsRight = hero.RightKey;
        hero.Node.X += hero.Facing * speed * animator.Speed * Runtime.Current.Clock.Delta;
    }
}
