/*
 * Measures start-up, the worst frame of a first day, peak memory and the frame time of a late day.
 * Measure first times a separate process through StartUp, then Play opens the game in this process
 * and steers it with a WindowDriver. The order within Play matters: the first day must meet
 * everything fresh, and the peak is read before the reference scene is created.
 */
using System.Diagnostics;
using System.Runtime;
using Tidewick.Desktop;
using Tidewick.Desktop.Display;
using Tidewick.Desktop.Files;
using Tidewick.Engine.Hosting;
using Tidewick.Engine.Input;
using Tidewick.Playtest.Shots;
using static System.FormattableString;

namespace Tidewick.Playtest.Bench;

/// <summary>What the game costs in a real window.</summary>
public static class WindowBench
{
    private const int Rounds = 12;
    private const int FramesPerRound = 20;

    private static readonly Resolution Screen = new(1280, 720);

    public static IEnumerable<Figure> Measure()
    {
        var folder = Directory.CreateTempSubdirectory("kelp-lantern-");
        try
        {
            // Each part gets its own subfolder, so the second does not find saves or a log left by
            // the first.
            var firstFrame = StartUp.TimeFirstFrame(Path.Combine(folder.FullName, "start"));
            var (frameRatio, worstFrame, peak) = Play(Path.Combine(folder.FullName, "play"));
            return
            [
                frameRatio,
                worstFrame,
                new("firstFrameMs", firstFrame, "the executable, with no saves") { Most = 1000 },
                peak,
            ];
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private static (Figure FrameRatio, Figure WorstFrame, Figure Peak) Play(string dataFolder)
    {
        // All three are disposed when Play returns or throws, before Measure deletes the folder
        // they use.
        using var log = new LogFile(dataFolder, Console.Error);
        using var desktop = new DesktopGame(dataFolder, log);
        desktop.Host.SetResolution(Screen, fullScreen: false);
        using var game = new WindowDriver(desktop, dataFolder);
        game.RunUntil(() => desktop.Host.Screen == Screen, within: 2);

        // Comes first, since a late day played before it would already have compiled code and
        // loaded content that a new player still has to wait for.
        var worstFrame = TimeFirstDay(game);
        game.Press(Key.Escape);
        game.Click("Pause_Quit");
        RestaurantShots.LateDay(game);
        var peak = WeighProcess();
        var frameRatio = CompareLateDay(game, desktop);
        BenchException.ThrowIfAny(game.Errors);
        return (frameRatio, worstFrame, peak);
    }

    private static Figure TimeFirstDay(WindowDriver game)
    {
        var day = new FirstDay(game);
        day.ReachSaveSlots();
        var meter = new FrameMeter();
        var worst = (Milliseconds: 0.0, State: "", Compiling: TimeSpan.Zero, Collecting: TimeSpan.Zero);
        // Set only after the save slots are reached, so the intro and menu frames are not counted.
        game.AroundFrame = frame =>
        {
            // Both counters only ever grow, so they are read before and after the frame and
            // subtracted. Compilation is counted for this thread alone, as work on other threads
            // does not hold the frame up in the same way.
            var (compiled, paused) = (JitInfo.GetCompilationTime(currentThread: true), GC.GetTotalPauseDuration());
            var milliseconds = meter.Measure(frame);
            if (milliseconds > worst.Milliseconds)
            {
                var compiling = JitInfo.GetCompilationTime(currentThread: true) - compiled;
                var collecting = GC.GetTotalPauseDuration() - paused;
                // The state is read after the frame, so a frame that changes state is listed under
                // the new one.
                worst = (milliseconds, game.Machine.CurrentState?.GetType().Name ?? "", compiling, collecting);
            }
        };
        day.Play();
        // Without this the frames of the late day would go on being measured.
        game.AroundFrame = null;

        // Code met for the first time is compiled in the frame that first runs it, and a collection stops every thread.
        var (compiling, collecting) = (worst.Compiling.TotalMilliseconds, worst.Collecting.TotalMilliseconds);
        var detail = Invariant(
            $"of {meter.Count} frames, in {worst.State}, {compiling:0} ms compiling, {collecting:0} ms collecting");
        return new("worstFrameMs", worst.Milliseconds, detail) { Most = 33 };
    }

    private static Figure WeighProcess()
    {
        using var process = Process.GetCurrentProcess();
        // The peak covers the process since it began, not just the moment of reading.
        var megabytes = process.PeakWorkingSet64 / (double)(1 << 20);
        return new("peakMb", megabytes, "from the intro to the late day, with sound") { Most = 280 };
    }

    private static Figure CompareLateDay(WindowDriver game, DesktopGame desktop)
    {
        // With a cap, the wait for the next frame could enter both times and draw the ratio
        // towards 1.
        desktop.Host.TargetFrameRate = Host.UncappedFrameRate;

        // They take turns, so that whatever else the machine is doing slows both alike.
        using var scene = new ReferenceScene(Screen);
        var (lateDay, reference) = (new FrameMeter(), new FrameMeter());
        // Twelve rounds of 20 give 240 frames for each side.
        for (var round = 0; round < Rounds; round++)
        {
            for (var i = 0; i < FramesPerRound; i++)
                lateDay.Measure(() => game.Step());
            for (var i = 0; i < FramesPerRound; i++)
                reference.Measure(() =>
                {
                    if (!scene.Show(desktop.Host))
                        throw new BenchException("the window is hidden.");
                });
        }

        var detail = Invariant($"{lateDay.MedianMs:0.00} ms against {reference.MedianMs:0.00} ms");
        // Medians keep a few disturbed frames from deciding the result: 3.0 ms against 2.4 ms
        // gives 1.25, which is within the limit.
        return new("frameRatio", lateDay.MedianMs / reference.MedianMs, detail) { Most = 1.5 };
    }
}
