using Ardentine.Content;
using static SDL.SDL_EventType;

namespace Ardentine.Desktop;

/// <summary>The game's window, and the place of the picture in it.</summary>
internal sealed unsafe class Window : IDisposable
{
    public const string Title = "Ardentine";

    private const int IconSide = 128;

    private readonly SDL_Window* _window;
    private bool _isCursorLocked;

    public Window(Vector2? size, bool isFullScreen)
    {
        // The first drawing also wakes the rasteriser, which takes about as long as opening the display.
        var icon = Task.Run(static () =>
        {
            var drawing = Art.Sheet("Icon").Whole;
            return Rasteriser.Draw(drawing, IconSide / drawing.Bounds.Width);
        });
        OpenDisplay();

        var flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
            | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        var opening = size ?? ComfortableSize();
        _window = Sdl.Check(SDL_CreateWindow(Title, (int)opening.X, (int)opening.Y, flags), "open a window");
        Target = Sdl.Check(SDL_CreateRenderer(_window, (byte*)null), "draw in the window");
        SDL_SetRenderVSync(Target, 1);
        SDL_SetWindowMinimumSize(_window, Arguments.SmallestSide, Arguments.SmallestSide);
        SDL_SetWindowFullscreen(_window, isFullScreen);
        using (var raster = icon.Result)
            SetIcon(raster);
        SDL_ShowWindow(_window);
        Measure();
    }

    public SDL_Renderer* Target { get; }

    public string Drivers => $"{SDL_GetRendererName(Target)} on {SDL_GetCurrentVideoDriver()}";

    /// <summary>In pixels, of which a dense display has several to each of the system's points.</summary>
    public Vector2 Size { get; private set; }

    public float PixelsPerPoint => SDL_GetWindowPixelDensity(_window);

    public Box Picture => Letterbox.Fit(Size);

    public SDL_DisplayID Display => SDL_GetDisplayForWindow(_window);

    /// <summary>False while minimised and after losing the focus. A window that was never given the focus plays.</summary>
    public bool IsActive => !IsMinimised && !HasLostFocus;

    /// <summary>Whether the game wants the cursor hidden and held; it is free while the window is not active.</summary>
    public bool IsCursorLocked
    {
        get => _isCursorLocked;
        set
        {
            _isCursorLocked = value;
            HoldCursor();
        }
    }

    private bool IsMinimised { get; set; }

    private bool HasLostFocus { get; set; }

    public void Handle(in SDL_Event happening)
    {
        switch (happening.Type)
        {
            case SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                Measure();
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST or SDL_EVENT_WINDOW_FOCUS_GAINED:
                HasLostFocus = happening.Type == SDL_EVENT_WINDOW_FOCUS_LOST;
                HoldCursor();
                break;
            case SDL_EVENT_WINDOW_MINIMIZED or SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED:
                IsMinimised = happening.Type == SDL_EVENT_WINDOW_MINIMIZED;
                HoldCursor();
                break;
        }
    }

    public void ToggleFullScreen() =>
        SDL_SetWindowFullscreen(_window, (SDL_GetWindowFlags(_window) & SDL_WindowFlags.SDL_WINDOW_FULLSCREEN) == 0);

    public void Dispose()
    {
        SDL_DestroyRenderer(Target);
        SDL_DestroyWindow(_window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    private static void OpenDisplay()
    {
        SDL_SetHint(SDL_HINT_APP_NAME, Title);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");

        // The game tells fingers from the mouse, so neither may pose as the other.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0");

        // Left to itself, SDL would fall back on a driver that shows nothing.
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(SDL_GetHint(SDL_HINT_VIDEO_DRIVER)))
        {
            var hasWayland = !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, hasWayland ? "wayland,x11" : "x11,kmsdrm");
        }

        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new HostException("Cannot open a window: there is no display.");
    }

    /// <summary>1280 by 720 as the desktop is scaled, or less on a small screen.</summary>
    private static Vector2 ComfortableSize()
    {
        var display = SDL_GetPrimaryDisplay();
        var scale = MathF.Max(SDL_GetDisplayContentScale(display), 1);
        SDL_Rect room;
        if (SDL_GetDisplayUsableBounds(display, &room))
            scale = MathF.Min(scale, MathF.Min(room.w / 1280f, room.h / 720f));
        return new Vector2(1280, 720) * scale;
    }

    private void SetIcon(Raster icon)
    {
        var format = new SKImageInfo(icon.Width, icon.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
        using var pixels = new SKPixmap(format, (nint)icon.At(0, 0), icon.Pitch);
        var surface = SDL_CreateSurface(icon.Width, icon.Height, Sdl.PixelFormat);
        pixels.ReadPixels(format.WithAlphaType(SKAlphaType.Unpremul), surface->pixels, surface->pitch);
        SDL_SetWindowIcon(_window, surface);
        SDL_DestroySurface(surface);
    }

    private void Measure()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(_window, &width, &height);
        Size = new(width, height);
    }

    private void HoldCursor()
    {
        var isHeld = IsCursorLocked && IsActive;
        SDL_SetWindowMouseGrab(_window, isHeld);
        _ = isHeld ? SDL_HideCursor() : SDL_ShowCursor();
    }
}
