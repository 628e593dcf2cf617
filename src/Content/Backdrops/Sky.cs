using Ardentine.Content.Scenes;

namespace Ardentine.Content.Backdrops;

/// <summary>Keeps the sky over the whole view, with its horizon where the floor lies when the camera rests.</summary>
/// <param name="haze">What shows below the horizon when the camera rises.</param>
internal sealed class Sky(Color haze) : Component
{
    protected override void LateUpdate()
    {
        if (Runtime.Scene.Camera is not { } camera)
            return;

        var bounds = Node.Get<SpriteView>().Sprite.Bounds;
        var cover = MathF.Max(Camera.Aspect / bounds.Max.X, (1 + BattleCamera.RestHeight) / -bounds.Min.Y);
        Node.LocalScale = new(cover * camera.Size * Sprite.PixelsPerUnit);
        Node.Position = camera.Node.Position - new Vector2(0, BattleCamera.RestHeight * camera.Size);
        camera.Background = haze;
    }
}
