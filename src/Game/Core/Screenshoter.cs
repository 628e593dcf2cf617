namespace Ardentine.Core;

/// <summary>Saves a picture of the screen whenever a key is pressed.</summary>
public sealed class Screenshoter : Component
{
    /// <summary>The folder that the pictures go to.</summary>
    public string Path { get; init; } = "Screenshots";

    /// <summary>How many times wider and taller than the screen a picture is.</summary>
    public int SuperSize { get; init; } = 1;

    public Key Key { get; init; } = Key.PrintScreen;

    public bool DontDestroyOnLoad { get; init; }

    protected override void OnCreate() => Node.IsPersistent |= DontDestroyOnLoad;

    protected override void Update()
    {
        if (!Input.WasPressed(Key))
            return;

        var now = Runtime.Device.Now;
        Runtime.Device.CaptureScreen($"{Path}/{now:yyyy_MM_dd hh-mm-ss}.{now.Millisecond}.png", SuperSize);
    }
}
