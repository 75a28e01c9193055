using System.Runtime.InteropServices;
using Tidewick.Scenes;

namespace Tidewick.Desktop;

internal static class Program
{
    private const string Title = "Kelp Lantern";
    private const string IconPath = "UI/AppIcon";
    private const int RootScene = 0;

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
            log.Write(LogLevel.Error, $"{Title} cannot open its window: {exception.Message}");
            return 1;
        }
        catch (Exception exception)
        {
            log.Write(LogLevel.Error, $"{Title} has stopped: {exception}");
            return 1;
        }
    }

    private static void Play(string folder, LogFile log)
    {
        using var host = new DesktopHost(Title, folder, log);
        host.SetIcon(KelpLantern.Definition.Content.Load<Sprite>(IconPath));
        using var world = new World(host, KelpLantern.Definition);
        using var sound = SoundOutput.TryOpen(AudioMixer.Current);
        using var interrupt = QuitOn(PosixSignal.SIGINT, host);
        using var terminate = QuitOn(PosixSignal.SIGTERM, host);

        world.Scenes.LoadNow(RootScene);
        Log.Info("Started.");
        new GameLoop(host, world).Run();
    }

    /// <summary>Being told to end is like closing the window: the game gets to save.</summary>
    private static PosixSignalRegistration QuitOn(PosixSignal signal, Host host) =>
        PosixSignalRegistration.Create(signal, context =>
        {
            context.Cancel = true;
            host.Quit();
        });
}
