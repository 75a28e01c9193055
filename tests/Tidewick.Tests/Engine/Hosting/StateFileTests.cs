/*
 * Checks how a saved state file is written, backed up and read again when it is damaged or cannot
 * be opened. The world is built on NotingFiles, which does the real disk work but also records the
 * steps of a save, can refuse to read one path and holds folder flushes at a gate. The gate starts
 * closed, so a test either opens it first or makes its saves while a flush is held. Dispose opens
 * it in the end.
 */
using System.Collections.Concurrent;
using Tidewick.Engine.Assets;
using Tidewick.Engine.Hosting;

namespace Tidewick.Tests.Engine.Hosting;

public sealed class StateFileTests : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    private readonly NotingFiles _files = new();
    private readonly TestWorld _world;

    public StateFileTests() => _world = new TestWorld(files: _files);

    private string Save => Path.Combine(_world.Host.PersistentDataPath, "save.json");

    public void Dispose()
    {
        // Releases flushes still held at the gate, which would otherwise sit out their full wait.
        _files.Gate.Set();
        _world.Dispose();
    }

    [Fact]
    public void A_save_reaches_the_disk_is_moved_into_place_and_its_folder_is_flushed_without_the_frame_waiting()
    {
        StateFile.Write(Save, """{"count":1}""");
        // Waits until the first flush stands at the gate, so that the second save is certain to be
        // made while it is held.
        Assert.True(_files.Arrivals.Wait(Patience));

        // The first flush waits at the gate, and the next save is made all the same.
        StateFile.Write(Save, """{"count":2}""");
        Assert.Equal("""{"count":1}""", File.ReadAllText(Save + ".bak"));
        _files.Gate.Set();
        // The flushes run on another thread, so the sixth step may come some time after the gate
        // opens.
        Assert.True(SpinWait.SpinUntil(() => _files.Steps.Count == 6, Patience));

        var folder = _world.Host.PersistentDataPath;
        Assert.Equal(
            [
                ("write", Save + ".tmp"), ("replace", Save), ("flush", folder),
                ("write", Save + ".tmp"), ("replace", Save), ("flush", folder),
            ],
            _files.Steps.Select(step => (step.Name, step.Path)));
        Assert.All(
            _files.Steps.Where(step => step.Name == "flush"),
            step => Assert.NotEqual(Environment.CurrentManagedThreadId, step.Thread));
    }

    [Fact]
    public void A_damaged_file_is_kept_and_its_backup_is_put_back_and_stays_the_backup()
    {
        // After two saves the file holds 2 and its backup 1. The cut-off text then takes the place
        // of the 2, so 1 is the newest state that can still be read.
        StateFile.Write(Save, """{"count":1}""");
        StateFile.Write(Save, """{"count":2}""");
        File.WriteAllText(Save, """{"count":""");

        Assert.Equal(1, Read()?.count);
        Assert.Equal("""{"count":""", File.ReadAllText(Save + ".corrupt"));
        Assert.Equal("""{"count":1}""", File.ReadAllText(Save));
        // This save must not push the damaged text into the backup; the sound 1 stays there.
        StateFile.Write(Save, """{"count":3}""");
        Assert.Equal("""{"count":1}""", File.ReadAllText(Save + ".bak"));

        var warnings = _world.Host.Logged(LogLevel.Warning).ToArray();
        var kept = $"{Save} is damaged, and is kept as {Save}.corrupt: ";
        Assert.Contains(warnings, line => line.StartsWith(kept, StringComparison.Ordinal));
        Assert.Contains($"{Save} is read from its backup.", warnings);
    }

    [Fact]
    public void Every_other_damage_is_kept_beside_the_first_and_the_same_one_only_once()
    {
        _files.Gate.Set();
        // The second "a" equals the one already kept and adds no file. The next four take the
        // suffixes 2 to 5, and "f" then replaces "e" in the fifth, so there are at most five
        // files.
        var damages = new[] { "a", "a", "b", "c", "d", "e", "f" };
        foreach (var damage in damages)
        {
            File.WriteAllText(Save, damage);
            Assert.Null(Read());
        }

        Assert.Equal(
            ["a", "b", "c", "d", "f"],
            new[] { ".corrupt", ".2.corrupt", ".3.corrupt", ".4.corrupt", ".5.corrupt" }
                .Select(suffix => File.ReadAllText(Save + suffix)));
        Assert.Equal(5, Directory.GetFiles(_world.Host.PersistentDataPath, "*.corrupt").Length);
        Assert.Contains($"{Save} has no backup, and starts afresh.", _world.Host.Logged(LogLevel.Warning));
    }

    [Fact]
    public void A_file_that_cannot_be_opened_is_never_written_over()
    {
        _files.Gate.Set();
        StateFile.Write(Save, """{"count":1}""");
        StateFile.Write(Save, """{"count":2}""");
        _files.Unopenable = Save;

        Assert.Equal(1, Read()?.count);
        // The state in hand came from the older backup. Writing it would replace the newer 2,
        // which is still whole on the disk, so the save is refused.
        Assert.Throws<IOException>(() => StateFile.Write(Save, """{"count":3}"""));

        File.Delete(Save + ".bak");
        // Without a backup the read fails too instead of starting afresh, since a fresh state
        // would hide that a good file is there. Being refused is not damage, so no .corrupt file
        // is made.
        Assert.Throws<IOException>(Read);
        Assert.Equal("""{"count":2}""", File.ReadAllText(Save));
        Assert.False(File.Exists(Save + ".corrupt"));
    }

    private Counter? Read() => StateFile.Read(Save, PlainJson.Read<Counter>);

    private sealed class Counter
    {
        /// <summary>
        /// Text without a count leaves -1, which no test expects, so it cannot pass for a real
        /// value.
        /// </summary>
        public int count = -1;
    }

    /// <summary>The disk, noting each step of a save, holding the folder flushes back until the gate opens.</summary>
    private sealed class NotingFiles : FileSystem
    {
        public ManualResetEventSlim Gate { get; } = new();

        /// <summary>Counts the flushes that have come to the gate.</summary>
        public SemaphoreSlim Arrivals { get; } = new(0);

        /// <summary>
        /// Filled from the game thread and from the thread that flushes, hence a concurrent queue.
        /// </summary>
        public ConcurrentQueue<(string Name, string Path, int Thread)> Steps { get; } = [];

        public string? Unopenable { get; set; }

        /// <summary>
        /// The exception is not an IOException, while the test expects exactly that type, so
        /// StateFile has to turn the one into the other.
        /// </summary>
        public override byte[] ReadAllBytes(string path) => path == Unopenable
            ? throw new UnauthorizedAccessException($"Access to the path '{path}' is denied.")
            : base.ReadAllBytes(path);

        public override void WriteThrough(string path, ReadOnlySpan<byte> content)
        {
            Note("write", path);
            base.WriteThrough(path, content);
        }

        public override void Replace(string source, string destination, string? backup)
        {
            Note("replace", destination);
            base.Replace(source, destination, backup);
        }

        public override void FlushFolder(string folder)
        {
            // The step is noted and the arrival counted before the wait, so a test can see a flush
            // that is still held.
            Note("flush", folder);
            Arrivals.Release();

            // A flush on the game thread would hold the save up this long, and then fail the test.
            Gate.Wait(Patience);
            base.FlushFolder(folder);
        }

        private void Note(string name, string path) => Steps.Enqueue((name, path, Environment.CurrentManagedThreadId));
    }
}
