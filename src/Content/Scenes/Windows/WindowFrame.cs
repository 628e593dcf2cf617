using Ardentine.Content.Sound;

namespace Ardentine.Content.Scenes;

/// <summary>What the level windows share: a dimmed battle, and a page with a title, a picture and buttons.</summary>
internal sealed class WindowFrame
{
    /// <summary>The middle of the column beside the picture.</summary>
    public const float ColumnX = 138;
    public const float ColumnWidth = 590;
    public const float PictureX = -308;

    private const float ButtonsY = -214;
    private const float ButtonsWidth = 880;

    public WindowFrame(Node parent, string title, string picture, Color light, SoundClip sound)
    {
        Root = parent.AddChild(new Node(title) { IsActive = false });
        Audio = Root.Add(new SoundSource(sound) { Group = SoundGroup.Interface });
        Black = Root.AddChild("Black").Add(new Picture(Sprite.Solid)
        {
            Stretch = Stretch.Both,
            TakesPointer = true,
            Color = Color.Hex(0x0C0514).WithAlpha(0.74f),
        });
        Body = Root.AddChild("Body", 0, -14);
        Body.AddPanel(new(960, 560));
        Body.AddGlow(new(330, 500), light.WithAlpha(0.3f), PictureX, 26);
        Body.AddPicture(Art.Sheet("Scenes/Windows/Vignettes")[picture], PictureX, 34);
        Body.AddRule(ButtonsWidth, 0, ButtonsY + 46);
        Title = Body.AddTitle(title, 0, 268);
    }

    public Node Root { get; }

    public Picture Black { get; }

    public Node Body { get; }

    public Label Title { get; }

    public Node Header => Title.Node.Parent!;

    public SoundSource Audio { get; }

    /// <summary>Adds one of a number of buttons that share the foot of the page.</summary>
    public Button AddButton(string key, string icon, int place, int count, SoundClip? sound = null)
    {
        var width = MathF.Min(ButtonsWidth / count, 270);
        return Body.AddButton(key, icon, (place - ((count - 1) / 2f)) * width, ButtonsY, width, sound);
    }

    public Button AddExitButton(int count) => AddButton("EXIT", "exit", 0, count, Sounds.ButtonBack);

    public Button AddRestartButton(int count) => AddButton(KitTexts.Restart, "restart", 1, count);
}
