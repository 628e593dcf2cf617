/*
 * Gathers the game's scenes, templates, key bindings and texts into one content library.
 * CreateLibrary takes the first three from Catalogue and then adds the text tables to the same
 * object. Scenes and templates are stored as delegates, so listing one builds nothing; its node is
 * made when the entry is called.
 */
using Ardentine.Content.Backdrops;
using Ardentine.Content.Bosses;
using Ardentine.Content.Enemies;
using Ardentine.Content.Hero;
using Ardentine.Content.Scenes;
using Ardentine.Content.Services;
using Ardentine.Content.Story;
using Ardentine.Core;

namespace Ardentine.Content;

/// <summary>Every scene and template of the game, under the names that the rules ask for.</summary>
public static class GameContent
{
    /// <summary>
    /// Makes a new library at each call, so what a caller changes in one does not show in the next.
    /// </summary>
    public static ContentLibrary CreateLibrary()
    {
        var library = Catalogue();
        library.AddTexts(KitTexts.All);
        library.AddTexts(MenuTexts.All);
        library.AddTexts(ServiceTexts.All);
        library.AddTexts(CartoonScene.Texts);
        return library;
    }

    /// <summary>
    /// Dorrin.Create needs a lambda, since a method with an optional parameter does not convert to
    /// a delegate without one; the lambda leaves demoMode false. Place.All[0] to Place.All[5] are
    /// read while the catalogue is being made, so with fewer than six places the library cannot be
    /// created at all. A binding for an axis lists the keys of one direction first and then those
    /// of the opposite one, while a button has the first list alone. A key may serve two inputs:
    /// PadA is both Jump and Submit.
    /// </summary>
    private static ContentLibrary Catalogue() => new()
    {
        Scenes =
        {
            [SceneNames.First] = OpeningScene.Build,
            [SceneNames.Menu] = MenuLayout.Build,
            [SceneNames.Game] = BattleScene.Build,
            [SceneNames.StartCartoons] = StartCartoon.Build,
            [SceneNames.FinalCartoons] = FinalCartoon.Build,
        },
        Templates =
        {
            [BattleScene.HeroTemplate] = () => Dorrin.Create(),
            [BattleScene.VeylaTemplate] = Veyla.Create,
            ["Enemies/Lower"] = Lower.Create,
            ["Enemies/FlyingHunter"] = FlyingHunter.Create,
            ["Enemies/Shield"] = ShieldSoldier.Create,
            ["Enemies/RedShield"] = RedShield.Create,
            ["Enemies/Lava"] = Lava.Create,
            ["Enemies/Destroyer"] = Destroyer.Create,
            ["Enemies/Punk"] = Punk.Create,
            ["Enemies/Dog"] = Dog.Create,
            ["Enemies/Bull"] = Bull.Create,
            ["Enemies/Blade"] = Blade.Create,
            ["Enemies/Nimble"] = Nimble.Create,
            ["Enemies/Tentacle"] = GroundTentacle.Create,
            ["Enemies/FlyingThorn"] = FlyingThorn.Create,
            ["Enemies/BossWorm"] = BossWorm.Create,
            ["Enemies/BossTumulus"] = BossTumulus.Create,
            ["Enemies/BossWitch"] = BossWitch.Create,
            ["Enemies/BossFighter"] = BossFighter.Create,
            ["Enemies/BossSaw"] = BossSaw.Create,
            ["Enemies/BossFinal"] = BossFinal.Create,
            ["Backgrounds/0"] = Place.All[0].Build,
            ["Backgrounds/1"] = Place.All[1].Build,
            ["Backgrounds/2"] = Place.All[2].Build,
            ["Backgrounds/3"] = Place.All[3].Build,
            ["Backgrounds/4"] = Place.All[4].Build,
            ["Backgrounds/5"] = Place.All[5].Build,
        },
        Bindings =
        [
            new(Inputs.Horizontal, [Key.Right, Key.D, Key.PadRight], Key.Left, Key.A, Key.PadLeft),
            new(Inputs.Vertical, [Key.Up, Key.W, Key.PadUp], Key.Down, Key.S, Key.PadDown),
            new(Inputs.Attack, [Key.J, Key.PadX]),
            new(Inputs.Special, [Key.K, Key.PadY]),
            new(Inputs.Fire, [Key.L, Key.PadB]),
            new(Inputs.Jump, [Key.Space, Key.PadA]),
            new(Inputs.Energy, [Key.E, Key.PadRightTrigger]),
            new(Inputs.Pause, [Key.Escape, Key.PadStart]),
            new(Inputs.Submit, [Key.Enter, Key.PadA]),
            new(Inputs.Cancel, [Key.Escape, Key.PadB]),
        ],
    };
}
