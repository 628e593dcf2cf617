namespace Ardentine.Desktop;

/// <summary>Turns SDL's failures into exceptions.</summary>
internal static unsafe class Sdl
{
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
