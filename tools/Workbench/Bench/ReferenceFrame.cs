/*
 * Builds its vertices once in the constructor, so that Draw only clears the target and submits the
 * same array again. The caller owns the renderer and presents the frame. Dispose frees the texture
 * alone, so it must come before the renderer is destroyed.
 */
using SDL;
using static SDL.SDL3;

namespace Ardentine.Workbench;

/// <summary>
/// What the machine can draw with none of our code in the way: four blended layers over the whole window and 1,500 turned
/// sprites of 40 pixels, in one call.
/// </summary>
internal sealed unsafe class ReferenceFrame : IDisposable
{
    private const int TextureSide = 1024;

    private readonly SDL_Renderer* _target;
    private readonly SDL_Texture* _texture;
    private readonly SDL_Vertex[] _vertices;

    public ReferenceFrame(SDL_Renderer* target, Vector2 size)
    {
        _target = target;
        var surface = SDL_CreateSurface(TextureSide, TextureSide, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888);
        // The top byte is alpha, so 0x80 leaves each pixel about half transparent and gives the
        // blending work to do.
        SDL_FillSurfaceRect(surface, null, 0x80C06040);
        _texture = SDL_CreateTextureFromSurface(target, surface);
        SDL_DestroySurface(surface);

        // A fixed seed puts the sprites in the same places on each run, which keeps timings
        // comparable.
        var random = new Random(1);
        var layer = Triangles(Matrix3x2.CreateScale(size) * Matrix3x2.CreateTranslation(size / 2), textureShare: 1);
        var sprites = Enumerable.Range(0, 1500).Select(_ => Triangles(
            Matrix3x2.CreateScale(40)
                * Matrix3x2.CreateRotation(random.NextSingle() * MathF.Tau)
                * Matrix3x2.CreateTranslation(size * new Vector2(random.NextSingle(), random.NextSingle())),
            textureShare: 40f / TextureSide));
        // The layers come first and so lie beneath the sprites: (4 + 1,500) * 6 gives 9,024
        // vertices.
        _vertices = [.. Enumerable.Repeat(layer, 4).Concat(sprites).SelectMany(vertices => vertices)];
    }

    public void Draw()
    {
        SDL_RenderClear(_target);
        fixed (SDL_Vertex* vertices = _vertices)
            SDL_RenderGeometry(_target, _texture, vertices, _vertices.Length, null, 0);
    }

    public void Dispose() => SDL_DestroyTexture(_texture);

    /// <summary>
    /// Centres the unit square on the origin before placing it, so that scale and rotation act
    /// about its middle: at scale 40, corner (0, 0) goes to (-20, -20) before it turns.
    /// </summary>
    private static IEnumerable<SDL_Vertex> Triangles(Matrix3x2 place, float textureShare) =>
        from corner in new Vector2[] { new(0, 0), new(1, 0), new(1, 1), new(0, 0), new(1, 1), new(0, 1) }
        let position = Vector2.Transform(corner - new Vector2(0.5f), place)
        select new SDL_Vertex
        {
            position = new() { x = position.X, y = position.Y },
            color = new() { r = 1, g = 1, b = 1, a = 1 },
            tex_coord = new() { x = corner.X * textureShare, y = corner.Y * textureShare },
        };
}
