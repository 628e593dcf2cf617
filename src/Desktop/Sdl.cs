namespace Ardentine.Desktop;

/// <summary>What every use of SDL has in common.</summary>
internal static unsafe class Sdl
{
    /// <summary>Blue, green, red and alpha, byte by byte.</summary>
    public const SDL_PixelFormat PixelFormat = SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888;

    public static void Check(bool succeeded, string attempt)
    {
        if (!succeeded)
            throw new HostException($"Cannot {attempt}: {SDL_GetError()}");
    }

    public static T* Check<T>(T* created, string attempt)
        where T : unmanaged
    {
        Check(created != null, attempt);
        return created;
    }
}
