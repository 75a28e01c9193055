/*
 * Kills the real game while it saves and then checks that the run can still be loaded. Each round
 * plays into the restaurant, makes the game save over and over by hammering Escape, notes the play
 * time in a finished save, and kills the process soon after a new write begins. The data folder is
 * then opened by a test game in this process, which must find a run at least as far along.
 */
using System.Globalization;
using Tidewick.Desktop.Files;
using Tidewick.Engine.Assets;
using Tidewick.Engine.Hosting;
using Tidewick.Playtest.Monkey;
using Tidewick.Runtime.Game.Progress;
using Tidewick.Runtime.Game.Run;
using Tidewick.Runtime.Util;
using Tidewick.Testing;
using Tidewick.Tests.Support.Windows;
using Xunit.Abstractions;

namespace Tidewick.Tests.Desktop;

[Collection(WindowTools.Collection)]
public sealed class KillTests(ITestOutputHelper output)
{
    /// <summary>The environment variable that asks for a longer round.</summary>
    private const string CountVariable = "KELP_LANTERN_KILLS";

    [WindowFact]
    public void Killed_while_it_saves_the_game_keeps_its_last_or_last_but_one_save()
    {
        var kills = int.Parse(Environment.GetEnvironmentVariable(CountVariable) ?? "2", CultureInfo.InvariantCulture);
        using var display = new VirtualDisplay(hasGl: false);
        // Count runs the rounds one after another on the same display. A broken save fails inside
        // the round, while the number of kills that hit a write is only reported, since that is a
        // matter of chance.
        var midWrite = Enumerable.Range(0, kills).Count(_ => KillAndStartAgain(display));
        output.WriteLine($"{midWrite} of {kills} kills left a save half done.");
    }

    /// <returns>Whether the kill came between the start and the end of a write.</returns>
    private static bool KillAndStartAgain(VirtualDisplay display)
    {
        using var folder = new TemporaryFolder();
        var seasoned = new SaveGame();
        seasoned.SetAllTutorialsTo(true);
        folder.Write(DataFiles.MetaSave, PlainJson.Write(seasoned));
        var slot = Path.Combine(folder.Path, DataFiles.FirstSlot);
        // This file exists only while a save is being written, so its presence tells both when to
        // kill and whether the kill came in time.
        var temporary = slot + SafeFileAccess.TemporarySuffix;

        float lastSeen;
        using (var game = new RunningGame(display, new() { [DataFolder.Variable] = folder.Path }))
        {
            game.PressUntilLogged("Return", "StartRestaurantState");
            game.WaitForLog("ChangeState: SpawnCustomersState");

            // Every other Escape pauses, and so saves. The kill follows the start of a write within two milliseconds.
            game.Focus();
            using var hammer = display.Start("key", "--repeat", 1000, "--delay", 20, "--repeat-delay", 20, "Escape");
            game.WaitUntil(() => File.Exists(slot), "the first save");
            // A random pause, so that the kill does not hit the same save in each round.
            Thread.Sleep(Random.Shared.Next(300));
            // Read before the kill, so it is a lower bound: whatever save survives may be newer,
            // but not older.
            lastSeen = PlainJson.Read<RunState>(File.ReadAllText(slot)).totalPlayTime;
            var patience = System.Diagnostics.Stopwatch.StartNew();
            // Yields instead of sleeping, because a write can be over before a sleep ends. After
            // five seconds it gives up and the kill comes anyway.
            while (!File.Exists(temporary) && patience.Elapsed.TotalSeconds < 5)
                Thread.Yield();
            Thread.Sleep(Random.Shared.Next(3));
            game.Kill();
            hammer.Kill();
        }

        using var next = new TestGame(new DriverOptions { PrepareData = DataFiles.Read(folder.Path).WriteTo });
        // With no run at all the comparison with null is false, so a lost save fails here just as
        // an older one does.
        Assert.True(new RunStateManager().GetRunState(0)?.totalPlayTime >= lastSeen);
        // Falling back to an earlier save must also happen without a warning.
        Assert.Empty(next.Host.Logged(LogLevel.Warning));
        return File.Exists(temporary);
    }
}
