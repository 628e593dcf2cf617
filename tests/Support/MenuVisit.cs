/*
 * Opens the menu with drawing off, writes the wanted progress and hands the test a MenuDriver to
 * press its widgets. The Open methods start from the main screen or the level list and return the
 * screen they reach, so a test can go straight on from there.
 */
using Ardentine.Content;
using Ardentine.Core;
using Ardentine.Interface;
using Ardentine.Workbench;

namespace Ardentine.Tests;

/// <summary>The real menu scene, just opened, and a player before it. The scenes that it leads to are empty.</summary>
internal sealed class MenuVisit : IDisposable
{
    /// <param name="won">The levels won on Normal.</param>
    public MenuVisit(
        Hands hands = Hands.Keyboard, int won = 0, Action<PlayerData>? progress = null, int fps = 60, IFileStore? cloud = null)
    {
        Run = new(fps, Files, cloud);
        Run.Runtime.IsDrawing = false;
        Run.Runtime.Library.Scenes[SceneNames.Game] = Run.Runtime.Library.Scenes[SceneNames.StartCartoons] = () => [];
        Run.Runtime.Launch(SceneNames.Menu);
        Saves.Change(data =>
        {
            // Ranks cycle through 0 to 3, so five wins give 0, 1, 2, 3, 0. The progress callback
            // runs afterwards and can overwrite them.
            data.LevelRanks[1] = [.. Enumerable.Range(0, won).Select(level => level % 4)];
            progress?.Invoke(data);
        });
        Player = new(Run, hands);
        Run.Step();
    }

    public TestRun Run { get; }

    public FailingFileStore Files { get; } = new();

    public MenuDriver Player { get; }

    public List<LevelIcon> Icons => [.. Run.Runtime.Scene.FindAll<LevelIcon>()];

    public OptionsScreen OpenOptions()
    {
        Player.Press(Player.Await<MainScreen>().OptionsButton);
        return Player.Await<OptionsScreen>();
    }

    public UpgradeScreen OpenUpgrades()
    {
        Player.Press(Player.OpenLevels(1).UpgradeButton);
        return Player.Await<UpgradeScreen>();
    }

    public void Dispose() => Run.Dispose();
}
