using Ardentine.Desktop;
using SDL;
using static SDL.SDL3;

namespace Ardentine.Workbench;

/// <summary>
/// A run that costs what the game in its window costs: every frame is drawn and presented, and the sound is mixed.
/// </summary>
internal sealed unsafe class ShownRun : HeadlessRun
{
    private readonly Photographer _screen;
    private readonly float[] _sound = new float[2 * SoundClip.SampleRate / 60];

    public ShownRun(Photographer screen)
    {
        _screen = screen;
        Runtime.Mixer.Listening = Listening.Live;
    }

    public Renderer Renderer => _screen.Renderer;

    public void Present()
    {
        // With no display, presenting waits for nothing; reading a pixel back makes the driver finish the frame.
        var pixel = new SDL_Rect { w = 1, h = 1 };
        SDL_DestroySurface(SDL_RenderReadPixels(_screen.Target, &pixel));
        SDL_RenderPresent(_screen.Target);
    }

    /// <summary>Plays the frame at whose end a scene is built, and the first frame of that scene.</summary>
    public void Open(string scene)
    {
        Runtime.LoadScene(scene);
        Step(2);
    }

    public void AwaitArt()
    {
        while (Renderer.IsPreparing)
            Step();
    }

    protected override void PlayFrame()
    {
        base.PlayFrame();
        Renderer.Draw(Runtime, default);
        Present();
        Runtime.Mixer.Mix(_sound);
    }
}
