/*
 * Launches the game as a process of its own, with its data folder set through the environment, and
 * polls its log until the message that it has started appears.
 */
using System.Diagnostics;
using Tidewick.Desktop;
using Tidewick.Desktop.Files;

namespace Tidewick.Playtest.Bench;

/// <summary>Starts the real executable, as on a player's first day, and waits for its first frame.</summary>
public static class StartUp
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    /// <returns>Milliseconds.</returns>
    public static double TimeFirstFrame(string dataFolder)
    {
        var log = Path.Combine(dataFolder, LogFile.Name);
        var start = new ProcessStartInfo("dotnet", [typeof(DesktopGame).Assembly.Location])
        {
            RedirectStandardError = true,
            Environment = { [DataFolder.Variable] = dataFolder },
        };

        var watch = Stopwatch.StartNew();
        using var game = Process.Start(start)!;
        try
        {
            // The log does not exist until the game creates it, so that is checked before reading.
            while (!File.Exists(log) || !Read(log).Contains(DesktopGame.StartedMessage, StringComparison.Ordinal))
            {
                if (game.HasExited || watch.Elapsed > Patience)
                    throw new BenchException($"the game showed no frame. {(File.Exists(log) ? Read(log) : "")}");
                // The result can be late by about this pause.
                Thread.Sleep(millisecondsTimeout: 5);
            }

            return watch.Elapsed.TotalMilliseconds;
        }
        finally
        {
            // Runs on success and failure alike, and waits for the exit so that the caller can
            // delete the data folder.
            game.Kill();
            game.WaitForExit();
        }
    }

    /// <summary>The game still has the file open.</summary>
    public static string Read(string log)
    {
        using var reader = new StreamReader(File.Open(log, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd();
    }
}
