using Ardentine.Desktop;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Ardentine.Workbench;

/// <summary>
/// Takes pictures of runtimes through the game's renderer, with no display. It uses OpenGL where the machine has it, and
/// otherwise SDL's software renderer, which is coarser. Keep it on the thread that made it, and make one at a time.
/// </summary>
public sealed unsafe class Photographer : IDisposable
{
    private SDL_Window* _window;

    public Photographer()
    {
        if (!TryOpen("offscreen", "opengl") && !TryOpen("dummy", "software"))
            throw new HostException($"Cannot draw: {SDL_GetError()}");
        Renderer = new(Target);
    }

    public SDL_Renderer* Target { get; private set; }

    public Renderer Renderer { get; }

    /// <summary>The runtime's scene as it stands, at its view size.</summary>
    public SKBitmap Take(Runtime runtime)
    {
        runtime.MakeCurrent();
        runtime.DrawList.Build(runtime.Scene, runtime.ViewSize);
        return Renderer.Photograph(runtime);
    }

    public void Save(Runtime runtime, string path)
    {
        using var picture = Take(runtime);
        picture.SavePng(path);
    }

    public void Dispose()
    {
        Renderer.Dispose();
        SDL_DestroyRenderer(Target);
        Close();
    }

    private bool TryOpen(string videoDriver, string renderDriver)
    {
        SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, videoDriver, SDL_HintPriority.SDL_HINT_OVERRIDE);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            return false;

        _window = SDL_CreateWindow("Workbench"u8, 1280, 720, SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        Target = _window == null ? null : SDL_CreateRenderer(_window, renderDriver);
        if (Target == null)
            Close();
        return Target != null;
    }

    private void Close()
    {
        SDL_DestroyWindow(_window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }
}
