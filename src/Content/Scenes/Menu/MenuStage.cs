namespace Ardentine.Content.Scenes;

/// <summary>
/// The world behind the pages. It is kept in step with the canvas, so that figures hold their place on any screen.
/// </summary>
internal sealed class MenuStage(Camera camera, Node city) : Component
{
    /// <summary>Canvas units to one world unit.</summary>
    public const float Zoom = 80;

    /// <param name="origin">The point of the canvas that the world's origin lies on.</param>
    public void Set(bool showsCity, Vector2 origin)
    {
        city.IsActive = showsCity;
        camera.Node.Position = -origin / Zoom;
    }

    protected override void OnCreate() => Update();

    protected override void Update() => camera.Size = Canvas.Size.Y / 2 / Zoom;
}
