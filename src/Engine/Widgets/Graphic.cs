namespace Ardentine.Engine.Widgets;

/// <summary>A widget that is seen.</summary>
public abstract class Graphic : Widget, IFadeable
{
    public Color Color { get; set; } = Color.White;

    /// <summary>The alpha of <see cref="Color"/>.</summary>
    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    internal abstract void Paint(in Brush brush);
}
