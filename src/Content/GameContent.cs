using Ardentine.Content.Scenes;
using Ardentine.Core;

namespace Ardentine.Content;

/// <summary>Every scene and template of the game, under the names that the rules ask for.</summary>
public static class GameContent
{
    public static ContentLibrary CreateLibrary() => new()
    {
        Scenes =
        {
            [SceneNames.First] = OpeningScene.Build,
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
