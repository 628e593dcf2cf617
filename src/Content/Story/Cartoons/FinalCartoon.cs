using Ardentine.Content.Sound;
using Ardentine.Core;

namespace Ardentine.Content.Story;

internal static class FinalCartoon
{
    public static IEnumerable<Node> Build() => CartoonScene.Build("final dialog", Music.FinalCartoon, SceneNames.Menu, player => { });
}
