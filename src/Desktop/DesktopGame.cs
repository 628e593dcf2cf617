/*
 * Owns the window, renderer, sound, gamepads and log around one Runtime, and drives it frame by
 * frame. The constructor wires these together and launches either a trial of one level or the
 * normal game. After that the caller repeats RunFrame and watches HasQuit, which a quit event sets
 * without ending anything itself. Events pass through Handle to the window first, then to the
 * input devices. While the window is inactive the game neither steps nor takes keys, and the sound
 * is paused.
 */
using Ardentine.Content;
using Ardentine.Content.Services;

namespace Ardentine.Desktop;

/// <summary>The game in a window: joins a runtime to the screen, the speakers, the controls and the disk.</summary>
public sealed unsafe class DesktopGame : IDisposable
{
    /// <summary>How often a game that stands still looks up to see whether it should quit, in milliseconds.</summary>
    private const int IdleWait = 100;

    private readonly Window _window;
    private readonly LogFile _log;
    private readonly Gamepads _gamepads;
    private readonly DesktopDevice _device;
    private readonly Speakers _speakers;
    private readonly FramePacer _pacer = new();
    private Renderer _renderer;

    public DesktopGame(Options options)
    {
        // The window comes first, because the renderer draws to its target and the device asks it
        // about the display.
        _window = new(options.Size, options.IsFullScreen);
        _renderer = new(_window.Target);
        _log = new(options.DataFolder);
        _gamepads = new();
        _device = new(_window, _gamepads);
        var files = new DiskFileStore(options.DataFolder);
        Runtime = new(_device, files, GameContent.CreateLibrary()) { ViewSize = _window.Picture.Size };
        Runtime.Logged += _log.Write;
        Runtime.Provide<ITypeface>(Typeface.Shared);
        Runtime.ProvideLocalServices(OpenCloud(options), inBackground: true);
        Log.Info($"Drawing with {_window.Drivers}");
        _speakers = new(Runtime.Mixer);

        if (options.Level is { } level)
            Runtime.LaunchTrial(level, options.Difficulty);
        else
            Runtime.Launch();
        Runtime.Step(0);
    }

    public Runtime Runtime { get; }

    public bool HasQuit => _device.HasQuit;

    /// <summary>Takes in what has happened, then plays and shows one frame; or waits a moment, if the player is away.</summary>
    public void RunFrame()
    {
        Runtime.MakeCurrent();
        SDL_Event happening;
        // Sleeps in SDL for up to 100 ms while inactive, but wakes at once for an event, which may
        // be the one that makes the window active again.
        if (!_window.IsActive && SDL_WaitEventTimeout(&happening, IdleWait))
            Handle(happening);
        while (SDL_PollEvent(&happening))
            Handle(happening);

        if (!_window.IsActive)
        {
            // Restarted on each idle pass, so that the time away does not reach the game as one
            // huge step.
            _pacer.Restart();
            return;
        }

        // Sticks and triggers are polled here, before the step that uses them; buttons were
        // already reported by their events.
        _gamepads.ReportTo(Runtime.Input);
        Runtime.ViewSize = _window.Picture.Size;
        Runtime.Step(_pacer.Lap());
        Show();
        _device.TakeScreenshots(Runtime);
        _pacer.Wait(_device.TargetFrameRate);
    }

    public void Dispose()
    {
        // The speakers go first, as their callback pulls samples from the runtime's mixer. The
        // renderer goes before the window whose target it uses.
        _speakers.Dispose();
        Runtime.Dispose();
        _device.Dispose();
        _gamepads.Dispose();
        _renderer.Dispose();
        _window.Dispose();
        _log.Dispose();
    }

    private static DiskFileStore OpenCloud(Options options)
    {
        if (options.CloudFolder is { } folder && !Directory.Exists(folder))
            Log.Warning($"The cloud folder {folder} is missing. It will be created if it can be.");
        return new(options.CloudFolder ?? Path.Combine(options.DataFolder, "Cloud"));
    }

    private void Show()
    {
        _renderer.Draw(Runtime, _window.Picture.Min);
        SDL_RenderPresent(_window.Target);
    }

    private void Handle(in SDL_Event happening)
    {
        var wasActive = _window.IsActive;
        _window.Handle(happening);
        // Acts only on a change. If the window was active it has just lost that state, so
        // wasActive is also the right value for pausing.
        if (wasActive != _window.IsActive)
        {
            _speakers.SetPaused(wasActive);
            if (wasActive)
                ReleaseControls();
        }

        switch (happening.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                _device.Quit();
                break;
            // No frames are drawn while inactive, so an uncovered or resized window is redrawn
            // here from the scene as it stands, without a step.
            case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED when !_window.IsActive:
                Runtime.ViewSize = _window.Picture.Size;
                Runtime.DrawList.Build(Runtime.Scene, Runtime.ViewSize);
                Show();
                break;
            // A device reset loses the textures, so the renderer is built anew.
            case SDL_EventType.SDL_EVENT_RENDER_DEVICE_RESET:
                _renderer.Dispose();
                _renderer = new(_window.Target);
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when Keyboard.AsksForFullScreen(happening.key):
                _window.ToggleFullScreen();
                // Leaves early so that the Enter of Alt+Enter is not also pressed in the game.
                return;
        }

        // Told even while inactive, so that plugging and unplugging are not missed; the null input
        // makes it ignore buttons.
        _gamepads.Handle(happening, _window.IsActive ? Runtime.Input : null);
        if (!_window.IsActive)
            return;

        Keyboard.Handle(happening, Runtime.Input);
        Pointers.Handle(happening, _window, Runtime.Input);
    }

    private void ReleaseControls()
    {
        Runtime.Input.ReleaseAll();
        _gamepads.ReleaseAll();
    }
}
