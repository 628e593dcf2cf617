namespace Ardentine.Engine.Hosting;

/// <summary>The machine that a game runs on.</summary>
public interface IDevice
{
    /// <summary>The local date and time.</summary>
    DateTime Now { get; }

    /// <summary>The system's language as a two-letter code, such as "en".</summary>
    string Language { get; }

    /// <summary>The refresh rate of each display mode, in hertz; 0 where the display does not tell.</summary>
    IReadOnlyList<double> RefreshRates { get; }

    int TargetFrameRate { get; set; }

    /// <summary>Whether the cursor is hidden and held in the window.</summary>
    bool IsCursorLocked { get; set; }

    bool CanVibrate { get; }

    void Vibrate(int milliseconds);

    void OpenUrl(Uri url);

    /// <summary>Writes the frame, once drawn, as a PNG to a path inside the data folder, enlarged by a factor.</summary>
    void CaptureScreen(string path, int sizeFactor);

    void Quit();
}
