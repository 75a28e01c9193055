using System.Runtime;
using Tidewick.Desktop.Display;
using Tidewick.Desktop.Files;
using Tidewick.Engine.Audio;
using Tidewick.Engine.Graphics;
using Tidewick.Engine.Hosting;
using Tidewick.Scenes;
using SceneId = Tidewick.Runtime.Game.Control.Scenes;

namespace Tidewick.Desktop;

/// <summary>Kelp Lantern in its window and with its sound, showing its first frame.</summary>
public sealed class DesktopGame : IDisposable
{
    public const string Title = "Kelp Lantern";

    /// <summary>What the log says once the first frame is on the screen, and the window with it.</summary>
    public const string StartedMessage = "Started.";

    private const string IconPath = "UI/AppIcon";

    private static readonly TimeSpan LastFlushes = TimeSpan.FromSeconds(2);

    private readonly SoundOutput? _sound;

    /// <exception cref="DisplayException">No window can be opened.</exception>
    public DesktopGame(string dataFolder, LogFile log)
    {
        NativeHeap.ReturnLargeBlocks();

        // Full collections then run beside the game instead of stopping it to compact the heap, which took 20 to 47 ms.
        GCSettings.LatencyMode = GCLatencyMode.SustainedLowLatency;
        Preloading.StartOnCode(typeof(DesktopGame).Assembly);
        Host = new DesktopHost(Title, dataFolder, log);
        World = new World(Host, KelpLantern.Definition);
        World.Scenes.LoadNow((int)SceneId.Root);
        Loop = new GameLoop(Host, World);

        // The first frame shows the window, and settles the scale at which art is needed. Whatever can wait for it does.
        Loop.RunFrame(0);
        Log.Info(StartedMessage);
        Host.SetIcon(KelpLantern.Definition.Content.Load<Sprite>(IconPath));
        _sound = SoundOutput.TryOpen(AudioMixer.Current);
        Preloading.StartOnContent(World);
    }

    public DesktopHost Host { get; }

    public World World { get; }

    public GameLoop Loop { get; }

    public void Dispose()
    {
        _sound?.Dispose();
        World.Dispose();

        // So that the saves of the last moments are still there after a power cut soon after the game has ended.
        Host.Files.Flushed.Wait(LastFlushes);
        Host.Dispose();
    }
}
