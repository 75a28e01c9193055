/*
 * Opens a desktop window, puts a Probe on a canvas in it and runs the game loop until that
 * returns.
 */
using Tidewick.Desktop;
using Tidewick.Desktop.Files;
using Tidewick.Engine.Audio;
using Tidewick.Engine.Hosting;
using Tidewick.Engine.UI;
using Tidewick.Scenes;

namespace Tidewick.WindowProbe;

/// <summary>Runs the probe in the game's own window and loop.</summary>
internal static class Program
{
    private static void Main()
    {
        var folder = DataFolder.Locate();
        // These are disposed in reverse order, so the log closes last and can still take what the
        // others write.
        using var log = new LogFile(folder, Console.Error);
        using var host = new DesktopHost("Probe", folder, log);
        using var world = new World(host, KelpLantern.Definition);
        using var sound = SoundOutput.TryOpen(AudioMixer.Current);
        world.Quitting += () => Log.Info("Quitting");
        Scene.Spawn(Canvas.Create("Probe")).Add(new Probe());
        new GameLoop(host, world).Run();
    }
}
