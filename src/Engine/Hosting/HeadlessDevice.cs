namespace Ardentine.Engine.Hosting;

/// <summary>A device with no screen: it answers what it is told to, and remembers what was asked of it.</summary>
public sealed class HeadlessDevice : IDevice
{
    public DateTime Now { get; set; } = new(2026, 1, 1, 12, 0, 0, DateTimeKind.Local);

    public string Language { get; set; } = "en";

    public IReadOnlyList<double> RefreshRates { get; set; } = [60];

    public int TargetFrameRate { get; set; } = 60;

    public bool IsCursorLocked { get; set; }

    public bool CanVibrate { get; set; } = true;

    public bool HasQuit { get; private set; }

    public List<int> Vibrations { get; } = [];

    public List<Uri> OpenedUrls { get; } = [];

    public List<(string Path, int SizeFactor)> Captures { get; } = [];

    public void Vibrate(int milliseconds) => Vibrations.Add(milliseconds);

    public void OpenUrl(Uri url) => OpenedUrls.Add(url);

    public void CaptureScreen(string path, int sizeFactor) => Captures.Add((path, sizeFactor));

    public void Quit() => HasQuit = true;
}
