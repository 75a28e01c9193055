using System.Runtime.InteropServices;
using Tidewick.Desktop.Display;
using Tidewick.Desktop.Files;
using Tidewick.Engine.Hosting;

namespace Tidewick.Desktop;

internal static class Program
{
    [STAThread]
    private static int Main()
    {
        var folder = DataFolder.Locate();
        using var log = new LogFile(folder, Console.Error);
        try
        {
            Play(folder, log);
            log.Write(LogLevel.Info, "Goodbye.");
            return 0;
        }
        catch (DisplayException exception)
        {
            log.Write(LogLevel.Error, $"{DesktopGame.Title} cannot open its window: {exception.Message}");
            return 1;
        }
        catch (Exception exception)
        {
            log.Write(LogLevel.Error, $"{DesktopGame.Title} has stopped: {exception}");
            return 1;
        }
    }

    private static void Play(string folder, LogFile log)
    {
        // The window shows, and says it has started, before the game is fully built; being told to end meanwhile counts.
        Host? host = null;
        var isToldToEnd = false;
        void End()
        {
            isToldToEnd = true;
            host?.Quit();
        }

        using var interrupt = QuitOn(PosixSignal.SIGINT, End);
        using var terminate = QuitOn(PosixSignal.SIGTERM, End);
        using var game = new DesktopGame(folder, log);
        host = game.Host;
        if (isToldToEnd)
            host.Quit();
        game.Loop.Run();
    }

    /// <summary>Being told to end is like closing the window: the game gets to save.</summary>
    private static PosixSignalRegistration QuitOn(PosixSignal signal, Action end) =>
        PosixSignalRegistration.Create(signal, context =>
        {
            context.Cancel = true;
            end();
        });
}
