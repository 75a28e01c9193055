using Tidewick.Engine.Assets;
using Tidewick.Engine.Hosting;
using Tidewick.Engine.Input;
using Tidewick.Engine.Localization;
using Tidewick.Playtest.Monkey;
using Tidewick.Runtime.Game.Control;
using Tidewick.Runtime.Game.Play;
using Tidewick.Runtime.Game.Progress;
using Tidewick.Runtime.Util;

namespace Tidewick.Playtest.Damage;

/// <summary>
/// Starts the game on a well-used data folder in which one file is spoiled, and sees whether it copes.
/// </summary>
public static class DamageTrial
{
    private const float SecondsOfPlay = 8;

    private static readonly Lazy<DataFiles> SoundFiles = new(PlayForFiles);

    /// <summary>One of every kind of file that the game reads.</summary>
    public static IReadOnlyList<string> Files { get; } =
    [
        DataFiles.MetaSave, DataFiles.FirstSlot, DataFiles.Settings, DataFiles.Services, DataFiles.Language,
        DataFiles.Profile, DataFiles.CloudSave, DataFiles.Leaderboard,
    ];

    /// <param name="way">
    /// Seeds the damage. Every other way also takes the file's backup away; the others have a sound one, to be used.
    /// </param>
    /// <returns>What went wrong, if anything did.</returns>
    public static string? Run(string file, int way)
    {
        var (sound, random) = (SoundFiles.Value, new Random(way));
        var damaged = new Vandal(random).Spoil(sound[file]);
        var keepsBackup = way % 2 != 0 && sound.Names.Contains(file + SafeFileAccess.BackupSuffix);
        using var game = new GameDriver(new DriverOptions
        {
            Seed = way,
            HasNetwork = false,
            PrepareData = folder =>
            {
                sound.WriteTo(folder);
                File.WriteAllBytes(Path.Combine(folder, file), damaged);
                if (!keepsBackup)
                    File.Delete(Path.Combine(folder, file + SafeFileAccess.BackupSuffix));
            },
        });

        try
        {
            LookAround(game);
            var after = DataFiles.Read(game.Host.PersistentDataPath);
            if (Bystanders(file).FirstOrDefault(other => !after[other].SequenceEqual(sound[other])) is { } touched)
                return $"{touched} has changed.";
            if (Mishandled(game, file, damaged, keepsBackup ? sound[file + SafeFileAccess.BackupSuffix] : null, after)
                is { } mishandled)
                return mishandled;

            var isOffered = new RunStateManager().GetRunState(0) is not null;
            if (!isOffered && file != DataFiles.FirstSlot)
                return "The run is gone.";
            if (isOffered)
                Continue(game, random);
        }
        catch (TimeoutException exception)
        {
            return exception.Message;
        }

        return game.Host.Errors.FirstOrDefault(IsUnexpected);
    }

    /// <summary>What the game did wrong with a file that it refused, if it refused it.</summary>
    /// <param name="backup">What the sound backup held, if there was one.</param>
    private static string? Mishandled(GameDriver game, string file, byte[] damaged, byte[]? backup, DataFiles after)
    {
        var warnings = game.Host.Logged(LogLevel.Warning).ToArray();
        if (!Says(" is damaged"))
            return null;
        if (!after.Names.Any(other => after[other].SequenceEqual(damaged)))
            return $"{file} was refused, and is gone without a copy.";

        // Put back in the damaged file's place, and kept as the backup by the save after that.
        var isPutBack = backup is not null
            && (after[file].SequenceEqual(backup) || after[file + SafeFileAccess.BackupSuffix].SequenceEqual(backup));
        return backup is null || (isPutBack && Says(" is read from its backup"))
            ? null
            : $"{file} was refused, and its sound backup was not used.";

        bool Says(string what) =>
            warnings.Any(line => line.Contains(Path.GetFileName(file) + what, StringComparison.Ordinal));
    }

    /// <summary>The files that must stay as they were. The leaderboard follows the player's name and id.</summary>
    private static IEnumerable<string> Bystanders(string file) =>
        Files.Except(file is DataFiles.Services or DataFiles.Profile ? [file, DataFiles.Leaderboard] : [file]);

    /// <summary>The game is meant to complain of the damage, but not to stumble over it.</summary>
    private static bool IsUnexpected(string error) =>
        error.Contains("   at ", StringComparison.Ordinal)
        && !error.StartsWith("Could not spawn customer from savestate", StringComparison.Ordinal);

    private static void LookAround(GameDriver game)
    {
        game.ToMainMenu();
        game.ClickThrough("MainMenu_Leaderboard", "Common_Back", "MainMenu_Achievements", "Common_Back");
        game.ClickThrough("MainMenu_Progress", "Common_Back", "MainMenu_Settings", "Common_Back", "MainMenu_Play");
        game.RunUntil<ChooseSaveGameState>();
    }

    private static void Continue(GameDriver game, Random random)
    {
        game.Click("Slots_Start");
        game.RunUntil(() => Scene.Find<Restaurant>() is not null, within: 5);
        Play(game, random, SecondsOfPlay);
    }

    private static void Play(GameDriver game, Random random, float seconds)
    {
        var hands = new Hands(game.World.Input, random);
        for (var played = 0f; played < seconds; played += GameDriver.FrameSeconds)
        {
            hands.Act(GameDriver.FrameSeconds);
            game.Step();
        }
    }

    /// <summary>A won run for the store's files, and then a run under way with something on every station.</summary>
    private static DataFiles PlayForFiles()
    {
        var options = new DriverOptions { HasNetwork = false, PrepareData = DataFiles.NameEveryService };
        using var game = new GameDriver(options);
        game.StartRun();
        game.Machine.ChangeState<LoadGameWonState>();
        game.RunUntil<GameDoneState>();
        game.Restart();
        game.StartRun();
        Strings.SelectedLocale = Content.Library.Strings.Locales[^1];
        Strings.SelectedLocale = Content.Library.Strings.Locales[0];

        game.Give("Recipe_Yakitori", "Recipe_KelpJuice", "Recipe_SalmonSashimi");
        game.Seat("ShopGoblin", seat: 0);
        game.Seat("Miner", seat: 1, "RiceOnigiri", "Yakitori", "SalmonSashimi");
        game.Cook("RiceOnigiri");
        game.Serve("Futomaki");
        game.RunFor(6);
        game.Press(Key.L);
        game.Click("Common_Back");
        game.Serve("Poop");
        game.Press(Key.LeftShift, Key.Q);
        foreach (var key in new[] { Key.R, Key.F, Key.Q, Key.W })
            game.Press(key);
        game.RunFor(1);

        // After a new start, so that whatever the game writes by itself on the way to the menu is there already.
        game.Restart();
        game.ToMainMenu();
        game.RunFor(11);
        return DataFiles.Read(game.Host.PersistentDataPath);
    }
}
