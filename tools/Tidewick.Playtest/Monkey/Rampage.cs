/*
 * Plays one seeded game from the first frame to the last and gathers what happened in a Findings.
 * Run builds the game, calls PlayFrame until a limit is met, and ends with TraceFiles. Each frame
 * sends input through Hands, steps the world, asks the Watchdog and then reads the log, which is
 * how errors logged by the game, the Watchdog and Restart all reach the findings. Input, pace,
 * screen sizes and restarts draw from one Random, so the order of the draws is part of what a seed
 * means.
 */
using System.Text.RegularExpressions;
using Tidewick.Engine.Assets;
using Tidewick.Engine.Hosting;
using Tidewick.Engine.Text;
using Tidewick.Engine.Timing;
using Tidewick.Runtime.Game.Control;
using Tidewick.Runtime.Game.Progress;
using static System.FormattableString;
using SceneId = Tidewick.Runtime.Game.Control.Scenes;

namespace Tidewick.Playtest.Monkey;

/// <summary>
/// One monkey at one machine, with no network. The seed decides everything, the starting saves included.
/// </summary>
public sealed partial class Rampage : IDisposable
{
    // Mean real seconds between two such events.
    private const float RestartInterval = 100;
    private const float ResizeInterval = 60;
    private const float PictureInterval = 40;
    private const float PaceInterval = 10;

    private const int MostErrors = 20;

    private static readonly Resolution[] Screens =
    [
        new(1280, 720), new(960, 540), new(960, 600), new(1170, 540), new(640, 480), new(853, 481), new(1500, 400),
        new(400, 700), new(1, 1),
    ];

    private readonly Random _random;
    private readonly GameDriver _game;
    private readonly Watchdog _watchdog;
    private readonly Findings _findings;
    private readonly bool _cheats;
    private readonly bool _hasPast;
    private Hands _hands;
    /// <summary>
    /// Shortest and longest frame in seconds. Both start at the driver's own frame length, so
    /// frames are even until PlayFrame picks another pace, apart from the rare odd one.
    /// </summary>
    private (float Shortest, float Longest) _pace = (GameDriver.FrameSeconds, GameDriver.FrameSeconds);

    private Rampage(int seed)
    {
        _random = new Random(seed);
        _findings = new Findings(seed);
        // Seeds 7, 15 and 23 use cheats, and 4, 8 and 12 start without files. The two never meet,
        // since a seed that leaves 7 when divided by 8 leaves 3 when divided by 4.
        _cheats = seed % 8 == 7;
        _hasPast = seed % 4 != 0;
        _game = new GameDriver(new DriverOptions
        {
            Seed = _random.Next(int.MaxValue / 2),
            Screen = Screens[0],
            HasNetwork = false,
            PrepareData = _random.OneIn(3) ? DataFiles.NameEveryService : null,
        });
        _watchdog = new Watchdog(_game);
        _hands = new Hands(_game.World.Input, _random, _cheats);
        // The save is written into a running game, so it takes a restart to begin from it. That
        // restart also fills the slots, and it counts in the findings.
        if (_hasPast)
        {
            new StartingSaves(_game, _random).WriteMetaSave();
            Restart();
        }
    }

    /// <summary>Plays for this much game time, or until it is stuck or has seen enough errors.</summary>
    /// <param name="seed">Every fourth starts with no files at all, and every eighth uses the cheat board too.</param>
    public static Findings Run(int seed, float minutes)
    {
        using var rampage = new Rampage(seed);
        var findings = rampage._findings;
        // Game time stands still in most menus, so a monkey caught in one is ended by DeadEnd and
        // not by the minutes. The limits are checked between frames, and one frame may push the
        // errors past the maximum.
        while (findings.GameSeconds < minutes * 60 && findings is { DeadEnd: null, Errors.Count: < MostErrors })
            rampage.PlayFrame();
        rampage.TraceFiles();
        return findings;
    }

    public void Dispose() => _game.Dispose();

    [GeneratedRegex("\"timestamp\":\\d+")]
    private static partial Regex Timestamp { get; }

    private void PlayFrame()
    {
        // About one frame in 400 is extreme: no time at all, next to none, or three seconds at
        // once.
        var seconds =
            _random.OneIn(400) ? _random.Pick([0, 0.0001f, 3]) : _random.Between(_pace.Shortest, _pace.Longest);
        // Spreads events evenly over time whatever the frame length: a frame of 0.05 seconds and
        // an interval of 10 give a chance of 0.005.
        bool IsTimeFor(float interval) => _random.NextSingle() < seconds / interval;

        if (IsTimeFor(PaceInterval))
            _pace = _random.Pick([(0.016f, 0.017f), (0.004f, 0.01f), (0.01f, 0.05f), (0.03f, 0.12f)]);
        // Below an aspect of 1.5, as with 640 by 480 or 1 by 1, the mean wait falls from 60 to 6
        // seconds, so most of the play happens on wide screens.
        if (IsTimeFor(_game.Host.Screen.Aspect < 1.5f ? ResizeInterval / 10 : ResizeInterval))
            _game.Host.SetResolution(_random.Pick(Screens), fullScreen: false);

        _hands.Act(seconds);
        Step(seconds, draws: IsTimeFor(PictureInterval));
        _watchdog.Watch();
        _findings.DeadEnd = _watchdog.DeadEnd;
        // Comes after Watch, which may log an error itself; that error is then counted with the
        // frame it belongs to.
        ReadLog();

        // A quit the game asks for is carried out even while the Watchdog is worried; only the
        // random restarts are held back.
        if (_game.Host.IsQuitRequested || (IsTimeFor(RestartInterval) && !_watchdog.IsWorried))
            Restart();
    }

    private void Step(float seconds, bool draws)
    {
        if (draws)
            _game.World.StepOffscreen(seconds);
        else
            _game.World.Step(seconds);
        _findings.Frames++;
        // Adds game time, which can differ from the real seconds passed in.
        _findings.GameSeconds += Time.Delta;
        foreach (var scene in _game.World.Scenes.Loaded)
            _findings.Scenes.Add((SceneId)scene.BuildIndex);
        if (!draws)
            return;

        _findings.Pictures++;
        var texts = string.Join('|', Scene.FindAll<Label>().Select(label => label.Text));
        // The data path is cut out because it can differ between runs, and the trace must not.
        _findings.Trace.Add(texts.Replace(_game.Host.PersistentDataPath, ""));
    }

    private void ReadLog()
    {
        while (_game.Host.TryTakeLogEntry(out var entry))
        {
            // Only a message of exactly two parts counts, so "ChangeState: ServingState" gives
            // ServingState. With a further ": " in it, the message is judged as a possible error
            // instead.
            if (entry.Message.Split(": ") is ["ChangeState" or "State Set Raw", var state])
            {
                _findings.States[state] = _findings.States.GetValueOrDefault(state) + 1;
                _findings.Trace.Add(Invariant($"{_findings.Frames} {state}"));
            }
            else if (entry.Level != LogLevel.Info && !IsExpected(entry.Message))
            {
                _findings.Errors.Add(entry.Message);
                _findings.Trace.Add(Invariant($"{_findings.Frames} {entry.Message}"));
            }
        }

        // A state that replaces another is not logged.
        _findings.States.TryAdd(_game.Machine.CurrentState!.GetType().Name, 1);
    }

    /// <summary>
    /// Lets through what IsFault does not count, and three known complaints. The one about the
    /// network follows from HasNetwork being false.
    /// </summary>
    private static bool IsExpected(string complaint) =>
        !GameDriver.IsFault(complaint)
        || complaint.EndsWith(Host.NoNetworkMessage, StringComparison.Ordinal)
        || complaint.StartsWith("Added augment", StringComparison.Ordinal)
        || complaint.Contains("Tokens Negative", StringComparison.Ordinal);

    /// <summary>Closes the window or, one time in three, crashes, which leaves the files as they were.</summary>
    private void Restart()
    {
        var folder = _game.Host.PersistentDataPath;
        // Null stands for an orderly close. Otherwise these are the files as they were before
        // closing, to be put back afterwards.
        var beforeCrash = _random.OneIn(3) ? DataFiles.Read(folder) : null;
        var slot = _game.Machine.activeSaveGameSlotIndex;
        // The run is captured only for an orderly close in the middle of a day; in all other cases
        // null skips the comparison below.
        var run =
            beforeCrash is null && _game.IsIn<ServingState>() ? PlainJson.Write(_game.Machine.CaptureRun()!) : null;

        // The callback runs while the game is closed, so whatever closing has written is undone
        // before the next start reads it.
        _game.Restart(whileClosed: () => beforeCrash?.WriteTo(folder));
        _findings.Restarts++;
        // The old Hands push into the input of the world that was closed. Their plan and pending
        // releases go with them.
        _hands = new Hands(_game.World.Input, _random, _cheats);

        if (run is not null
            && (new RunStateManager().GetRunState(slot) is not { } kept || PlainJson.Write(kept) != run))
        {
            // Goes through the log, so the next ReadLog counts it as an error.
            Log.Error("Closing the window has lost some of the run.");
        }

        // Must follow the comparison, since it may put a made-up run into an empty slot.
        if (_hasPast)
            new StartingSaves(_game, _random).FillSlots();
    }

    private void TraceFiles()
    {
        // The cloud's copy has the clock's time in it, in a form that cannot be cut out.
        var files = DataFiles.Read(_game.Host.PersistentDataPath);
        foreach (var name in files.Names.Where(name => !name.StartsWith(DataFiles.CloudSave, StringComparison.Ordinal)))
            _findings.Trace.Add($"{name} {Timestamp.Replace(files.Text(name), "")}");
    }
}
