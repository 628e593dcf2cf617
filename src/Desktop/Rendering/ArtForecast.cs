using System.Runtime.InteropServices;

namespace Ardentine.Desktop;

/// <summary>
/// Foresees what a scene will show: the whole of every sheet that is in sight, that the scene expects, or that something
/// in it which is still hidden or out of view was built with.
/// </summary>
internal sealed class ArtForecast
{
    private readonly HashSet<(SpriteSheet Sheet, bool IsInterface)> _sheets = [];
    private readonly List<(Sprite Sprite, bool IsInterface)> _news = [];
    private bool _hasSearchedScene;

    public void Restart()
    {
        _sheets.Clear();
        _hasSearchedScene = false;
    }

    /// <summary>The sprites that have not been named since the restart, the most urgent first.</summary>
    public ReadOnlySpan<(Sprite Sprite, bool IsInterface)> News(Runtime runtime)
    {
        _news.Clear();
        SpriteSheet? previous = null;
        foreach (ref readonly var quad in runtime.DrawList.Quads)
        {
            if (quad.Sprite is SvgSprite { Sheet: var sheet } && sheet != previous)
                Add(previous = sheet, quad.IsInterface);
        }

        // The last frame of a scene is drawn when the next one has already been built.
        if (runtime.DrawList.SceneNumber == runtime.Scene.LoadCount)
        {
            foreach (var sheet in runtime.Scene.ExpectedArt)
                Add(sheet, isInterface: false);
            if (!_hasSearchedScene)
                Search(runtime.Scene.Roots);
            _hasSearchedScene = true;
            foreach (var sheet in runtime.Scene.ExpectedPictures)
                Add(sheet, isInterface: true);
        }

        return CollectionsMarshal.AsSpan(_news);
    }

    private void Search(ReadOnlySpan<Node> nodes)
    {
        foreach (var node in nodes)
        {
            foreach (var component in node.Components)
            {
                if (component is SpriteView { Sprite: SvgSprite inWorld })
                    Add(inWorld.Sheet, isInterface: false);
                else if (component is Picture { Sprite: SvgSprite onCanvas })
                    Add(onCanvas.Sheet, isInterface: true);
                else if (component is Emitter emitter)
                    Add(emitter.Effect);
            }

            Search(node.Children);
        }
    }

    private void Add(ParticleEffect effect)
    {
        foreach (var spray in effect.Sprays)
        {
            if (spray.Sprite is SvgSprite particle)
                Add(particle.Sheet, isInterface: false);
        }
    }

    private void Add(SpriteSheet sheet, bool isInterface)
    {
        if (!_sheets.Add((sheet, isInterface)))
            return;

        foreach (var sprite in sheet.Sprites)
            _news.Add((sprite, isInterface));
    }
}
