/*
 * Times level loads, drawn frames and updates without drawing, then prints the figures as one JSON
 * object, with remarks on standard error. Run makes four passes, one after another, each through
 * Measure, which owns that pass's run and folds its report into _isSound, the verb's result. The
 * crowded passes let a Brawl play for a while before timing and call PrepareFrame outside the
 * timed step.
 */
using System.Diagnostics;
using System.Text.Json;
using Ardentine.Desktop;
using static SDL.SDL3;

namespace Ardentine.Workbench;

/// <summary>Measures the loading of levels, and a crowded fight at 1280 by 720.</summary>
internal sealed unsafe class BenchVerb : IVerb
{
    private const int WarmUpFrames = 1200;
    private const int UpdateFrames = 3600;
    private const int DrawnFrames = 300;

    /// <summary>
    /// Starts true and is only ever combined with &amp;=, so one bad report settles the result for
    /// the whole verb.
    /// </summary>
    private bool _isSound = true;

    public string Name => "bench";

    public string Usage => "";

    public bool Run(Arguments arguments)
    {
        arguments.End();
        using var screen = new Photographer();
        Console.Error.WriteLine($"Drawing with {SDL_GetRendererName(screen.Target)}.");

        var loads = Measure(new ShownRun(screen), MeasureLoads);
        var (frame, reference, drawCalls) = Measure(new ShownRun(screen), run => MeasureFrames(run, screen));
        var (update, bytesPerFrame) = Measure(new HeadlessRun(), run => MeasureUpdates(run, crowd: 40));
        var (update160, _) = Measure(new HeadlessRun(), run => MeasureUpdates(run, crowd: 160));
        // Loads are given by their slowest sample, frames and updates by their median. The peak
        // memory is that of the process over all four passes, and the shift turns bytes into
        // mebibytes: 300,000,000 becomes 286.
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

    private static Samples MeasureLoads(ShownRun run)
    {
        Loading.StartUp(run);
        // Only these times are returned, but the start-up and the scene changes use the same run,
        // so the report in Measure follows them too.
        var loads = Loading.TimeLevels(run);
        Loading.ChangeScenes(run);
        return loads;
    }

    /// <summary>
    /// The bytes include those of the demons that take the place of the fallen; the times are of the step alone.
    /// </summary>
    private static (Samples Times, long BytesPerFrame) MeasureUpdates(HeadlessRun run, int crowd)
    {
        var brawl = new Brawl(run, crowd);
        brawl.Play(WarmUpFrames);
        // The samples and the delegate are created before the byte counter is first read, so that
        // neither is charged to the frames.
        var times = new Samples(UpdateFrames);
        Action step = () => run.Step();
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < UpdateFrames; i++)
        {
            brawl.PrepareFrame();
            times.Time(step);
        }

        // Counts the allocations of this thread alone. The division below drops the remainder, so
        // fewer than 3600 bytes over the whole pass come out as 0 per frame.
        var bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        Console.Error.WriteLine($"Against {crowd} demons {brawl}.");
        return (times, bytes / UpdateFrames);
    }

    /// <summary>The game and the reference take turns, so that whatever else the machine does slows both alike.</summary>
    private static (Samples Frame, Samples Reference, int MostDrawCalls) MeasureFrames(ShownRun run, Photographer screen)
    {
        var brawl = new Brawl(run, crowd: 40);
        brawl.Play(DrawnFrames);
        using var bare = new ReferenceFrame(screen.Target, run.Runtime.ViewSize);
        var (frame, reference, drawCalls) = (new Samples(), new Samples(), 0);
        for (var i = 0; i < DrawnFrames; i++)
        {
            brawl.PrepareFrame();
            frame.Time(() => run.Step());
            // Keeps the highest count of any frame, read straight after the game's own step and
            // before the reference draws.
            drawCalls = Math.Max(drawCalls, run.Renderer.DrawCalls);
            reference.Time(() =>
            {
                bare.Draw();
                run.Present();
            });
        }

        Console.Error.WriteLine(
            $"The slowest frame took {frame.Percentile(100)} ms, and {reference.Percentile(100)} ms with bare SDL.");
        return (frame, reference, drawCalls);
    }

    private T Measure<TRun, T>(TRun run, Func<TRun, T> measure)
        where TRun : HeadlessRun
    {
        // Takes ownership of the run and disposes it even when the measurement throws. The report
        // is made after measuring but before disposal, and &= calls it even if an earlier pass has
        // already failed.
        using (run)
        {
            var result = measure(run);
            _isSound &= run.Report(Name);
            return result;
        }
    }
}
