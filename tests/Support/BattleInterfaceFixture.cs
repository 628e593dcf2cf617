using Ardentine.Battle;
using Ardentine.Content;
using Ardentine.Core;

namespace Ardentine.Tests;

/// <summary>The real battle scene, with the hero still short of the first arena so that nothing happens by itself.</summary>
public abstract class BattleInterfaceFixture : IDisposable
{
    protected static Game Game => Game.Instance!;

    protected TestRun Run { get; } = new();

    public void Dispose()
    {
        Run.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void Open(int levelIndex = 1, string language = Qrv.English)
    {
        Run.Device.Language = language;
        Run.Runtime.Launch(SceneNames.Game);
        App.CurrentGameLevel = levelIndex;
        Run.Play(0.2f);
    }

    protected T Find<T>()
        where T : Component => Run.Runtime.Scene.Roots.ToArray().SelectMany(root => root.FindAll<T>()).Single();

    protected static void Hurt(float damage) => Game.Hero.Hit(damage, Weapons.None);
}
