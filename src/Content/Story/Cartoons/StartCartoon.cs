using Ardentine.Content.Backdrops;
using Ardentine.Content.Sound;
using Ardentine.Core;

namespace Ardentine.Content.Story;

internal static class StartCartoon
{
    public static IEnumerable<Node> Build() => CartoonScene.Build("start dialog", Music.StartCartoon, SceneNames.Game, player =>
    {
        for (var i = 0; i < 10; i++)
            _ = new Panel(player, Vista.Still(i % 6), i % 2 == 0 ? -310 : 310);
    });
}
