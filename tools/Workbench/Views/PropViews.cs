/*
 * Sets props into a launched trial and damages the antennas by growing shares of their health.
 * Stage then moves the hero aside, hides the gamepad, starts the energy effect and plays on.
 */
using Ardentine.Battle;
using Ardentine.Content;
using Ardentine.Content.Scenes;

namespace Ardentine.Workbench;

/// <summary>The arena's wall, the aid and the antenna from whole to wrecked, in the light of the first chapter.</summary>
internal sealed class PropViews : IViews
{
    public IEnumerable<View> Views => [new("props", Stage)];

    private static void Stage(HeadlessRun run)
    {
        run.Runtime.LaunchTrial(level: 1, difficulty: 1);
        run.Step(2);
        Place(AidLantern.Create(), -13);
        // Shares of 0, 0.5, 0.8 and 1 of full health are taken off, at x of -7, -4, -1 and 2 after
        // the shift by 1.5.
        foreach (var (x, share) in new[] { (-5.5f, 0), (-2.5f, 0.5f), (0.5f, 0.8f), (3.5f, 1) })
        {
            var antenna = Place(RelayAntenna.Create(), x - 1.5f).Get<Antena>();
            antenna.Damage(antenna.MaxHealth * share, default, groundBounce: false, isRightAttack: true, Weapons.None);
        }

        var game = Game.Instance!;
        game.Hero.Node.X = -10;
        game.Gamepad.Node.IsActive = false;
        game.EnergyEffect.Play();
        run.Play(2);
    }

    private static Node Place(Node prop, float x)
    {
        // The position is set before the prop enters the scene.
        prop.X = x;
        return prop.Spawn();
    }
}
