/*
 * Builds the battle's canvas in one pass and returns a record of the parts that are needed later.
 * The health panel is added as well but is not among them.
 */
using Ardentine.Battle;
using Ardentine.Interface;

namespace Ardentine.Content.Scenes;

/// <summary>The canvas of the battle scene, and the parts of it that the level controller holds.</summary>
internal sealed record BattleInterface(
    Node Root,
    Picture FocusOverlay,
    VirtualGamepad Gamepad,
    StyleCalculator StyleCalculator,
    BossHealthBar BossHealthBar,
    DialogPanel DialogPanel,
    PauseWindow PauseWindow,
    CompletedWindow CompletedWindow,
    DefeatedWindow DefeatedWindow)
{
    public static BattleInterface Build()
    {
        var root = new Node("Interface");
        root.Add(new Canvas());
        var focus = root.AddFocusOverlay();
        var hud = root.AddChild("Hud");
        hud.AddHealthPanel();
        // Arguments are evaluated from left to right, so their order is also the order in which
        // children join the tree: HUD parts, then the dialog, then the windows.
        return new(
            root,
            focus,
            hud.AddGamepad(),
            hud.AddStyleMeter(),
            hud.AddBossBar(),
            root.AddDialogPanel(hud.Add(new WidgetGroup())),
            root.AddPauseWindow(),
            root.AddCompletedWindow(),
            root.AddDefeatedWindow());
    }
}
