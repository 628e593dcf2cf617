namespace Ardentine.Desktop;

/// <summary>Measures frames, and holds them to a rate where the display does not.</summary>
internal sealed class FramePacer
{
    private const double Second = SDL_NS_PER_SECOND;

    /// <summary>Running a shade fast leaves the pace to the display wherever presenting waits for it.</summary>
    private const double Haste = 0.99;

    private ulong? _lapStart;
    private ulong _due;

    /// <summary>The seconds since the last lap.</summary>
    public float Lap()
    {
        var now = SDL_GetTicksNS();
        var length = now - (_lapStart ?? now);
        _lapStart = now;
        return (float)(length / Second);
    }

    /// <summary>Leaves the time until the next lap uncounted.</summary>
    public void Restart() => _lapStart = null;

    public void Wait(int framesPerSecond)
    {
        var now = SDL_GetTicksNS();

        // Time lost to a slow frame is not made up for.
        _due = Math.Max(now, _due + (ulong)(Second * Haste / Math.Max(framesPerSecond, 1)));
        if (_due > now)
            SDL_DelayPrecise(_due - now);
    }
}
