/*
 * Answers the game's questions about the computer and carries out its requests through SDL, the
 * window and the gamepads. Quit and CaptureScreen only note what was asked: DesktopGame reads
 * HasQuit and calls TakeScreenshots after showing the frame. The pictures are rendered there and
 * then, and saved in the background by a chain of tasks that Dispose waits for.
 */
namespace Ardentine.Desktop;

/// <summary>This computer, as the game sees it.</summary>
internal sealed unsafe class DesktopDevice(Window window, Gamepads gamepads) : IDevice, IDisposable
{
    private readonly Queue<(string Path, int SizeFactor)> _screenshots = new();
    private Task _saving = Task.CompletedTask;

    public DateTime Now => DateTime.Now;

    public string Language
    {
        get
        {
            int count;
            var locales = SDL_GetPreferredLocales(&count);
            // PtrToStringUTF8 copies the text, so the list can be freed right after. With no
            // locale the language is "en".
            var language = locales != null && count > 0 ? PtrToStringUTF8(locales[0]->language) : null;
            SDL_free(locales);
            return language ?? "en";
        }
    }

    public IReadOnlyList<double> RefreshRates
    {
        get
        {
            var desktop = SDL_GetDesktopDisplayMode(window.Display);
            // The first entry is the desktop's own rate, or 0 if its mode is unknown; the
            // full-screen rates follow, duplicates included.
            List<double> rates = [desktop == null ? 0 : desktop->refresh_rate];
            using var modes = SDL_GetFullscreenDisplayModes(window.Display);
            // If SDL returns no modes, the comparison with null is false and the loop does not
            // run.
            for (var i = 0; i < modes?.Count; i++)
                rates.Add(modes[i].refresh_rate);
            return rates;
        }
    }

    public int TargetFrameRate { get; set; } = 60;

    public bool IsCursorLocked
    {
        get => window.IsCursorLocked;
        set => window.IsCursorLocked = value;
    }

    /// <summary>Always, as a gamepad may be plugged in at any moment.</summary>
    public bool CanVibrate => true;

    public bool HasQuit { get; private set; }

    public void Vibrate(int milliseconds) => gamepads.Rumble(milliseconds);

    public void OpenUrl(Uri url)
    {
        if (!SDL_OpenURL(url.AbsoluteUri))
            Log.Warning($"Cannot open {url}: {SDL_GetError()}");
    }

    /// <summary>
    /// A factor below 1 counts as 1.
    /// </summary>
    public void CaptureScreen(string path, int sizeFactor) => _screenshots.Enqueue((path, Math.Max(sizeFactor, 1)));

    public void Quit() => HasQuit = true;

    /// <summary>Takes the pictures that were asked for during the frame. They are written while the game goes on.</summary>
    public void TakeScreenshots(Runtime runtime)
    {
        while (_screenshots.TryDequeue(out var screenshot))
        {
            try
            {
                // A renderer of its own draws the enlarged art, and leaves the game's atlas as it is.
                using var renderer = new Renderer(window.Target);
                var picture = renderer.Photograph(runtime, screenshot.SizeFactor);
                SaveSoon(picture, Path.Combine(runtime.Files.Folder, screenshot.Path), runtime);
            }
            catch (HostException exception)
            {
                // A failed picture is logged and the loop goes on to the next.
                Log.Error(exception.Message);
            }
        }
    }

    public void Dispose() => _saving.Wait();

    /// <summary>
    /// Each save continues the one before, so files are written one at a time and in order, and
    /// waiting for the last task waits for them all. The task owns the picture and disposes of it.
    /// </summary>
    private void SaveSoon(SKBitmap picture, string path, Runtime runtime) => _saving = _saving.ContinueWith(
        _ =>
        {
            try
            {
                using (picture)
                    picture.SavePng(path);
            }
            catch (Exception exception) when (exception.IsFileFailure())
            {
                // This runs on a pool thread, so the message is handed to the runtime instead of
                // being logged from here.
                runtime.Post(() => Log.Error($"Cannot save the screenshot: {exception.Message}"));
            }
        },
        TaskScheduler.Default);
}
