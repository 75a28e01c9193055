/*
 * Opens the log three times in one folder, as three starts of the game would, and checks which
 * messages end up in the current file, the previous file and the console.
 */
using Tidewick.Desktop.Files;
using Tidewick.Engine.Hosting;

namespace Tidewick.Tests.Desktop;

public sealed class LogFileTests
{
    [Fact]
    public void Each_start_keeps_the_log_before_it_and_marks_every_line()
    {
        using var folder = new TemporaryFolder();
        using var console = new StringWriter();

        foreach (var start in new[] { "first", "second", "third" })
        {
            using var log = new LogFile(folder.Path, console);
            log.Write(LogLevel.Info, start);
            log.Write(LogLevel.Error, "two\nlines");
        }

        // Only the third start is left here, and its two-line message has the mark on both lines.
        Assert.Equal(["[info] third", "[error] two", "[error] lines"], Read(LogFile.Name));
        Assert.Equal("[info] second", Read(LogFile.PreviousName)[0]);
        Assert.DoesNotContain("[info]", console.ToString());

        string[] Read(string name) => File.ReadAllLines(Path.Combine(folder.Path, name));
    }
}
