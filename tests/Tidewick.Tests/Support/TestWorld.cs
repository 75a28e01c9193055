using Tidewick.Engine.Hosting;
using Tidewick.Scenes;

namespace Tidewick.Tests.Support;

/// <summary>A seeded world with the game's content and no scene loaded, for testing one piece on its own.</summary>
public sealed class TestWorld : IDisposable
{
    public const float FrameSeconds = 1 / 60f;

    private readonly TemporaryFolder _folder = new();

    /// <param name="files">Stands in for the disk, to see or spoil what the game does with its files.</param>
    public TestWorld(GameDefinition? game = null, bool isMobile = false, FileSystem? files = null)
    {
        Host = new HeadlessHost(_folder.Path, isMobile) { Files = files ?? new FileSystem() };
        World = new World(Host, game ?? KelpLantern.Definition, seed: 1);
    }

    public HeadlessHost Host { get; }

    public World World { get; }

    /// <summary>Puts a component into the world on an object of its own.</summary>
    public T Spawn<T>(T component)
        where T : Component =>
        Scene.Spawn(new SceneObject(typeof(T).Name)).Add(component);

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
            World.Step(FrameSeconds);
    }

    public void RunFor(float seconds) => Step((int)MathF.Ceiling(seconds / FrameSeconds));

    public void Dispose()
    {
        World.Dispose();
        _folder.Dispose();
    }
}
