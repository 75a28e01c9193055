using Tidewick.Scenes;

namespace Tidewick.Desktop;

/// <summary>Kelp Lantern in its window and with its sound, ready for the first frame.</summary>
public sealed class DesktopGame : IDisposable
{
    public const string Title = "Kelp Lantern";

    private const string IconPath = "UI/AppIcon";

    private readonly SoundOutput? _sound;

    /// <exception cref="DisplayException">No window can be opened.</exception>
    public DesktopGame(string dataFolder, LogFile log)
    {
        NativeHeap.ReturnLargeBlocks();
        Preloading.StartOnCode();
        Host = new DesktopHost(Title, dataFolder, log);
        Host.SetIcon(KelpLantern.Definition.Content.Load<Sprite>(IconPath));
        World = new World(Host, KelpLantern.Definition);
        Preloading.StartOnContent(World);
        _sound = SoundOutput.TryOpen(AudioMixer.Current);
        World.Scenes.LoadNow((int)SceneId.Root);
        Loop = new GameLoop(Host, World);
    }

    public DesktopHost Host { get; }

    public World World { get; }

    public GameLoop Loop { get; }

    public void Dispose()
    {
        _sound?.Dispose();
        World.Dispose();
        Host.Dispose();
    }
}
