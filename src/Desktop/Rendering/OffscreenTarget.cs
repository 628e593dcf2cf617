/*
 * Makes a new texture the renderer's target as soon as it is constructed, so what is drawn from
 * then until Dispose lands in it. Read copies from whichever target is current, so it belongs
 * after the drawing and before Dispose.
 */
namespace Ardentine.Desktop;

/// <summary>A texture that takes the window's place as what is drawn on, until it is disposed.</summary>
internal sealed unsafe class OffscreenTarget : IDisposable
{
    private readonly SDL_Renderer* _renderer;
    private readonly SDL_Texture* _texture;

    public OffscreenTarget(SDL_Renderer* renderer, Vector2 size)
    {
        _renderer = renderer;
        _texture = Sdl.Check(
            SDL_CreateTexture(renderer, Sdl.PixelFormat, SDL_TextureAccess.SDL_TEXTUREACCESS_TARGET, (int)size.X, (int)size.Y),
            $"draw a picture of {size.X}x{size.Y}");
        SDL_SetRenderTarget(renderer, _texture);
    }

    public SKBitmap Read()
    {
        var surface = Sdl.Check(SDL_RenderReadPixels(_renderer, null), "read the picture back");
        var bitmap = new SKBitmap(surface->w, surface->h, SKColorType.Bgra8888, SKAlphaType.Opaque);
        // The surface comes in the renderer's own format and pitch, so its rows are converted into
        // the bitmap's layout.
        SDL_ConvertPixels(
            surface->w, surface->h,
            surface->format, surface->pixels, surface->pitch,
            Sdl.PixelFormat, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_DestroySurface(surface);
        return bitmap;
    }

    public void Dispose()
    {
        // Null stands for the window, whichever target was set before.
        SDL_SetRenderTarget(_renderer, null);
        SDL_DestroyTexture(_texture);
    }
}
