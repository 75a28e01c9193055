/*
 * Takes the pictures that the command line asks for and returns 0 only if none of them reported an
 * error. Run checks the options and filters the shots by name before any game starts, then TryTake
 * plays each shot in a driver of its own. Shots run in parallel, so their stage methods must not
 * rely on one another or on their order.
 */
using System.Globalization;
using Tidewick.Engine.Hosting;
using Tidewick.Scenes;

namespace Tidewick.Playtest.Shots;

/// <summary>Writes a PNG of every screen, and contact sheets of the art.</summary>
public static class ShotsCommand
{
    public static int Run(CommandLine command)
    {
        var folder = Directory.CreateDirectory(command.Word(0, "DIR")).FullName;
        var options = new DriverOptions
        {
            Screen = ParseSize(command.Text("size") ?? "1920x1080"),
            Locale = command.Text("locale"),
        };
        if (options.Locale is not null
            && KelpLantern.Definition.Content.Strings.Locales.All(locale => locale.Code != options.Locale))
            throw new UsageException($"There is no locale {options.Locale}.");

        var shots = ShotList.All
            .Where(shot => shot.Name.StartsWith(command.Text("only") ?? "", StringComparison.Ordinal))
            .ToList();
        // Count visits every shot, so one failure does not stop the rest; an empty selection
        // returns 0.
        return shots.AsParallel().Count(shot => !TryTake(shot, options, folder)) == 0 ? 0 : 1;
    }

    private static bool TryTake(Shot shot, DriverOptions options, string folder)
    {
        var file = Path.Combine(folder, $"{shot.Name}.png");
        using var game = new GameDriver(options with { PrepareData = shot.PrepareData });
        try
        {
            shot.Stage(game);
        }
        catch (Exception exception)
        {
            // Logged and not thrown on, so the picture still shows how far the stage came.
            Log.Exception(exception, shot.Name);
        }

        game.Photograph(file);
        Console.WriteLine(string.Join("\n  ", game.Errors.Distinct().Prepend(file)));
        return !game.Errors.Any();
    }

    /// <summary>
    /// Needs two positive whole numbers around one small x: "1280x720" passes, "1280" and "0x720"
    /// do not.
    /// </summary>
    private static Resolution ParseSize(string text) =>
        text.Split('x') is [var wide, var high]
        && int.TryParse(wide, CultureInfo.InvariantCulture, out var width) && width > 0
        && int.TryParse(high, CultureInfo.InvariantCulture, out var height) && height > 0
            ? new Resolution(width, height)
            : throw new UsageException("--size is written like 1280x720.");
}
