/*
 * Lets the bot play on a file system that counts its writes, and sorts the time of each frame by
 * whether a write began during it. The cost of a save is the median of the saving frames less the
 * median of the plain ones. CountingFiles still passes each write on to the disk, so the real cost
 * is in the time.
 */
using System.Diagnostics;
using Tidewick.Engine.Hosting;
using Tidewick.Playtest.Bot;
using Tidewick.Playtest.Bot.Runs;
using Tidewick.Runtime.Game.Control;
using static System.FormattableString;

namespace Tidewick.Playtest.Bench;

/// <summary>What a save costs the frame in which it is made, on the disk that the data folder lies on.</summary>
public static class SaveFrames
{
    private const int Saves = 40;

    /// <summary>Enough for the saves at one every 10 s, and the level-ups' besides.</summary>
    private const float LongestPlay = Saves * 12;

    public static Figure Measure()
    {
        var files = new CountingFiles();
        using var game = new GameDriver(new DriverOptions { Files = files });
        FrontDoor.ToMainMenu(game);
        game.Save.SetAllTutorialsTo(true);
        FrontDoor.StartRun(game, perks: []);
        var bot = new BotPlayer(Skill.Expert, seed: 1);

        var (saving, plain) = (new List<double>(), new List<double>());
        // Ends at 40 saves or after 40 * 12 = 480 seconds of play, whichever comes first.
        for (var played = 0f; saving.Count < Saves && played < LongestPlay; played += GameDriver.FrameSeconds)
        {
            bot.Update();
            // The count is read before the step, so a rise afterwards marks this frame as a saving
            // one.
            var (writes, start) = (files.Writes, Stopwatch.GetTimestamp());
            game.Step();
            (files.Writes > writes ? saving : plain).Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            if (game.IsIn<GameDoneState>())
                throw new BenchException($"The run ended after {saving.Count} saves.");
        }

        BenchException.ThrowIfAny(game.Errors);
        var ordinary = Median(plain);
        var detail = Invariant(
            $"median of {saving.Count} frames with a save, against {ordinary:0.00} ms; the worst {saving.Max():0.00} ms");
        return new("saveFrameMs", Median(saving) - ordinary, detail) { Most = 4 };
    }

    /// <summary>
    /// Takes the upper middle of an even count: of 40 values, index 20, which is the 21st.
    /// </summary>
    private static double Median(List<double> milliseconds) => milliseconds.Order().ElementAt(milliseconds.Count / 2);

    /// <summary>The disk, counting the files written through to it.</summary>
    private sealed class CountingFiles : FileSystem
    {
        /// <summary>
        /// Changed and read atomically, so the count holds whichever thread does the writing.
        /// </summary>
        private int _writes;

        public int Writes => Volatile.Read(ref _writes);

        public override void WriteThrough(string path, ReadOnlySpan<byte> content)
        {
            Interlocked.Increment(ref _writes);
            base.WriteThrough(path, content);
        }
    }
}
