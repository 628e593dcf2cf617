using System.Diagnostics;
using System.Text.Json;
using Ardentine.Content;
using Ardentine.Core;
using Ardentine.Desktop;
using SDL;
using static SDL.SDL3;

namespace Ardentine.Workbench;

/// <summary>Measures a crowded fight at 1280 by 720, and the loading of levels. Only a Release build says much.</summary>
internal sealed unsafe class BenchVerb : IVerb
{
    private const int WarmUpFrames = 1200;
    private const int UpdateFrames = 1800;
    private const int DrawnFrames = 300;
    private const int SceneChanges = 100;

    private bool _isSound = true;

    public string Name => "bench";

    public string Usage => "";

    public bool Run(Arguments arguments)
    {
        arguments.End();
        using var screen = new Photographer();
        Console.Error.WriteLine($"Drawing with {SDL_GetRendererName(screen.Target)}.");

        // Loading goes first, while nothing is cached.
        var loads = Measure(run => MeasureLoads(run, screen));
        var (update, bytesPerFrame) = Measure(run => MeasureUpdates(run, crowd: 40));
        var (frame, reference, drawCalls) = Measure(run => MeasureFrames(run, screen));
        var (update160, _) = Measure(run => MeasureUpdates(run, crowd: 160));
        Console.WriteLine(JsonSerializer.Serialize(new
        {
            updateMs = update.Median,
            updateP99Ms = update.Percentile(99),
            update160Ms = update160.Median,
            bytesPerFrame,
            drawCalls,
            frameMs = frame.Median,
            referenceFrameMs = reference.Median,
            levelLoadMs = loads.Percentile(100),
            peakMemoryMb = Process.GetCurrentProcess().PeakWorkingSet64 >> 20,
        }));
        return _isSound;
    }

    /// <summary>
    /// From the request for a level to its first frame on the screen, after the opening as in any run of the game.
    /// </summary>
    private static Samples MeasureLoads(HeadlessRun run, Photographer screen)
    {
        run.Runtime.Launch();
        for (var i = 0; i < 10; i++)
            ShowFrame(run, screen);

        App.CurrentDifficulty = 2;
        var levels = App.GetCurrentGameLevels().Count;
        var loads = new Samples();
        for (var i = 0; i < SceneChanges; i++)
        {
            // Backwards, so that the fullest levels find nothing ready.
            App.CurrentGameLevel = levels - 1 - (i % levels);
            run.Runtime.LoadScene(SceneNames.Game);
            loads.Time(() =>
            {
                run.Step();
                ShowFrame(run, screen);
            });
            while (screen.Renderer.IsPreparing)
                ShowFrame(run, screen);
            if (i % 20 == 19)
                Console.Error.WriteLine(
                    $"After {i + 1} levels: {Environment.WorkingSet >> 20} MB, {LiveKilobytes()} KB of objects.");
        }

        Console.Error.WriteLine($"The median level loads in {loads.Median} ms.");
        return loads;
    }

    private static long LiveKilobytes() => GC.GetTotalMemory(forceFullCollection: true) >> 10;

    private static (Samples Times, long BytesPerFrame) MeasureUpdates(HeadlessRun run, int crowd)
    {
        var brawl = Begin(run, crowd);
        var times = new Samples();
        var bytes = 0L;
        for (var i = 0; i < UpdateFrames; i++)
        {
            brawl.PrepareFrame();
            times.Time(() =>
            {
                var before = GC.GetAllocatedBytesForCurrentThread();
                run.Step();
                bytes += GC.GetAllocatedBytesForCurrentThread() - before;
            });
        }

        Console.Error.WriteLine($"Against {crowd} demons the hero felled {brawl.Fallen}.");
        return (times, bytes / UpdateFrames);
    }

    /// <summary>The game and the reference take turns, so that whatever else the machine does slows both alike.</summary>
    private static (Samples Frame, Samples Reference, int MostDrawCalls) MeasureFrames(HeadlessRun run, Photographer screen)
    {
        var brawl = Begin(run, crowd: 40);
        using var bare = new ReferenceFrame(screen.Target, run.Runtime.ViewSize);
        var (frame, reference, drawCalls) = (new Samples(), new Samples(), 0);
        for (var i = 0; i < DrawnFrames; i++)
        {
            brawl.PrepareFrame();
            frame.Time(() => ShowFrame(run, screen));
            drawCalls = Math.Max(drawCalls, screen.Renderer.DrawCalls);
            reference.Time(() =>
            {
                bare.Draw();
                Present(screen);
            });
        }

        return (frame, reference, drawCalls);
    }

    private static Brawl Begin(HeadlessRun run, int crowd)
    {
        var brawl = new Brawl(run, crowd);
        for (var i = 0; i < WarmUpFrames; i++)
        {
            brawl.PrepareFrame();
            run.Step();
        }

        return brawl;
    }

    private static void ShowFrame(HeadlessRun run, Photographer screen)
    {
        run.Step();
        screen.Renderer.Draw(run.Runtime, default);
        Present(screen);
    }

    private static void Present(Photographer screen)
    {
        // With no display, presenting waits for nothing; reading a pixel back makes the driver finish the frame.
        var pixel = new SDL_Rect { w = 1, h = 1 };
        SDL_DestroySurface(SDL_RenderReadPixels(screen.Target, &pixel));
        SDL_RenderPresent(screen.Target);
    }

    private T Measure<T>(Func<HeadlessRun, T> measure)
    {
        using var run = new HeadlessRun();
        var result = measure(run);
        _isSound &= run.Report(Name);
        return result;
    }
}
