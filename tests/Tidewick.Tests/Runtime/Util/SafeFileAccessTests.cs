/*
 * Saves and loads a text file in the test world's data folder, and checks the backup, the reports
 * of failed writes and that the main file stays in place throughout. Failures are provoked with
 * real paths and read back from the host's error log.
 */
using Tidewick.Runtime.Util;

namespace Tidewick.Tests.Runtime.Util;

public sealed class SafeFileAccessTests : IDisposable
{
    private readonly TestWorld _world = new();

    private string Save => Path.Combine(_world.Host.PersistentDataPath, "save.json");

    public void Dispose() => _world.Dispose();

    [Fact]
    public void The_last_text_becomes_the_backup_which_stands_in_for_a_missing_file()
    {
        Assert.Null(SafeFileAccess.Load("save.json"));
        // It takes three saves to tell the previous text from the first one: the backup must hold
        // two, not one.
        foreach (var text in new[] { "one", "two", "three" })
            SafeFileAccess.Save("save.json", text);

        Assert.Equal("three", SafeFileAccess.Load("save.json"));
        Assert.False(File.Exists(Save + ".tmp"));

        File.Delete(Save);
        Assert.Equal("two", SafeFileAccess.Load("save.json"));
    }

    [Fact]
    public void A_failed_write_is_logged_and_keeps_the_last_save()
    {
        SafeFileAccess.Save("save.json", "one");
        // A folder at the temporary file's path blocks the write there.
        Directory.CreateDirectory(Save + ".tmp");

        SafeFileAccess.Save("save.json", "two");

        Assert.StartsWith("Save Failed: ", Assert.Single(_world.Host.Errors));
        Assert.Equal("one", File.ReadAllText(Save));
    }

    [Fact]
    public void A_failure_that_is_not_the_disks_is_logged_whole_and_not_raised()
    {
        // A null character is not allowed in a path, which raises an ArgumentException instead of
        // an I/O error.
        Assert.False(SafeFileAccess.Save("save\0.json", "one"));

        Assert.StartsWith("Save Failed: System.ArgumentException", Assert.Single(_world.Host.Errors));
    }

    [Fact]
    public void The_main_file_is_never_absent_while_it_is_replaced()
    {
        SafeFileAccess.Save("save.json", "first");
        var (path, absences, saving) = (Save, 0, true);
        var watcher = new Thread(() =>
        {
            while (Volatile.Read(ref saving))
                absences += File.Exists(path) ? 0 : 1;
        });

        watcher.Start();
        for (var i = 0; i < 100; i++)
            SafeFileAccess.Save("save.json", "next");
        Volatile.Write(ref saving, false);
        // The watcher alone writes the count, and joining it first makes the count final and
        // visible here.
        watcher.Join();

        Assert.Equal(0, absences);
    }
}
