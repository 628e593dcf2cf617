using Ardentine.Content.Backdrops;
using Ardentine.Content.Sound;
using Ardentine.Core;

namespace Ardentine.Content.Story;

internal static class FinalCartoon
{
    public static IEnumerable<Node> Build() => CartoonScene.Build("final dialog", Music.FinalCartoon, SceneNames.Menu, player =>
    {
        for (var i = 0; i < 6; i++)
            _ = new Panel(player, Vista.Still(i % 6), i % 2 == 0 ? -310 : 310);
    });
}
