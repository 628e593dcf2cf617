using Ardentine.Content.Sound;

namespace Ardentine.Content.Scenes;

/// <summary>A button's look and sound: ink at rest, glowing when hovered, amber when selected, grey when disabled.</summary>
public sealed class ButtonSkin(Button button, Node face) : Component
{
    /// <summary>The share of the way to a new look that would be covered in a second; high, so that it feels instant.</summary>
    private const float Quickness = 28;

    private ButtonLook _look;
    private Shade _shade;
    private Color _plateColor;

    public Button Button => button;

    /// <summary>What swells and sinks. The button's own node stays free for the rules to move.</summary>
    public Node Face => face;

    public required Picture Plate { get; init; }

    /// <summary>The amber form of the plate, which fades in over it.</summary>
    public required Picture Lit { get; init; }

    public Picture? Halo { get; init; }

    /// <summary>Icons and captions that turn to ink on amber.</summary>
    public List<Graphic> Marks { get; } = [];

    /// <summary>How much larger a selected button is.</summary>
    public float Swell { get; init; } = 0.05f;

    /// <summary>The sound of a press. A button without one is also silent when it refuses.</summary>
    public SoundClip? Sound { get; init; }

    protected override void OnCreate()
    {
        _plateColor = Plate.Color;
        if (Sound is not { } sound)
            return;

        button.Triggered += () => Runtime.Mixer.Play(sound);
        button.Refused += static () => Runtime.Mixer.Play(Sounds.ButtonRefused);
    }

    protected override void OnEnable()
    {
        _look = button.Look;
        Show(Shade.Of(_look));
    }

    protected override void LateUpdate()
    {
        var look = button.Look;
        if (button.IsNavigable && _look == ButtonLook.Normal && look is ButtonLook.Selected or ButtonLook.Hovered)
            Runtime.Mixer.Play(Sounds.ButtonSelect);
        _look = look;
        Show(_shade.Towards(Shade.Of(look), 1 - MathF.Exp(-Quickness * Clock.RealDelta)));
    }

    private void Show(Shade shade)
    {
        _shade = shade;
        var grey = Color.Lerp(Color.White, Color.Gray, shade.Grey);
        face.LocalScale = new(1 + (Swell * shade.Lift));
        Plate.Color = _plateColor * grey;
        Lit.Alpha = shade.Lit;
        Halo?.Alpha = shade.Halo * (0.85f + (0.15f * (float)Math.Sin(Clock.RealTime * 4)));
        foreach (var mark in Marks)
            mark.Color = (shade.Lit > 0.5f ? Palette.Ink : mark is Label ? Palette.Cream : Palette.Gold) * grey;
    }

    private readonly record struct Shade(float Lit = 0, float Halo = 0, float Lift = 0, float Grey = 0)
    {
        public static Shade Of(ButtonLook look) => look switch
        {
            ButtonLook.Hovered => new(Lit: 0.16f, Halo: 0.6f, Lift: 0.6f),
            ButtonLook.Selected => new(Lit: 1, Halo: 1, Lift: 1),
            ButtonLook.Pressed => new(Lit: 0.8f, Halo: 0.3f, Lift: -1.2f),
            ButtonLook.Disabled => new(Grey: 1),
            _ => default,
        };

        public Shade Towards(Shade goal, float share) => new(
            float.Lerp(Lit, goal.Lit, share),
            float.Lerp(Halo, goal.Halo, share),
            float.Lerp(Lift, goal.Lift, share),
            float.Lerp(Grey, goal.Grey, share));
    }
}
