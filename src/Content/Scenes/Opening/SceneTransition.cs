using Ardentine.Content.Sound;
using Ardentine.Core;

namespace Ardentine.Content.Scenes;

/// <summary>The overlay between scenes: darkness that cuts across the view behind a burning edge.</summary>
public static class SceneTransition
{
    public static Node Build()
    {
        var root = new Node("Transition");
        root.Add(new Canvas { SortingOrder = 1800 });
        var back = root.Add(new Picture(Sprite.Solid) { Stretch = Stretch.Both, Color = Palette.Ink, TakesPointer = true });

        // Half as wide again as the view, so that the edge is out of sight while the view is covered.
        var sweep = root.AddChild(new Node("Overhang") { LocalScale = new(1.5f, 1) }).AddChild("Sweep");
        var gradient = sweep.Add(new Picture(Art.Sheet("Scenes/Opening/Sweep").Whole) { Stretch = Stretch.Both });
        sweep.Add(new SoundSource(Sounds.Transition) { Group = SoundGroup.Interface, PlaysOnEnable = true });
        root.Add(new SceneLoader { Gradient = gradient, Back = back });
        return root;
    }
}
