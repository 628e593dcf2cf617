namespace Ardentine.Engine.Drawing;

/// <summary>The orthographic view of the world, centred on its node.</summary>
public sealed class Camera : Component
{
    /// <summary>Width divided by height.</summary>
    public static float Aspect => Runtime.ViewSize.X / Runtime.ViewSize.Y;

    /// <summary>Half the height of the view, in world units.</summary>
    public float Size { get; set; } = 6;

    /// <summary>What shows where nothing is drawn.</summary>
    public Color Background { get; set; } = Color.Black;

    internal Matrix3x2 WorldToView(Vector2 viewSize)
    {
        var pixelsPerUnit = viewSize.Y / (2 * Size);
        return Matrix3x2.CreateTranslation(-Node.Position)
            * Matrix3x2.CreateScale(pixelsPerUnit, -pixelsPerUnit)
            * Matrix3x2.CreateTranslation(viewSize / 2);
    }

    protected override void OnEnable() => Runtime.Scene.Camera = this;

    protected override void OnDisable()
    {
        if (Runtime.Scene.Camera == this)
            Runtime.Scene.Camera = null;
    }
}
