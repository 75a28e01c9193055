using System.Diagnostics;
using Tidewick.Scenes;

namespace Tidewick.Playtest.Check;

/// <summary>Reads a content folder, the game's own unless one is named, and lists every fault in it.</summary>
public static class CheckCommand
{
    public static int Run(CommandLine command, TextWriter output)
    {
        var folder = Path.GetFullPath(command.Has("content") ? command.Text("content")! : KelpLantern.ContentFolder);
        if (!Directory.Exists(folder))
            throw new UsageException($"There is no folder {folder}.");

        var time = Stopwatch.StartNew();
        var faults = ContentCheck.Run(KelpLantern.ReadContent(folder));
        foreach (var fault in faults)
            output.WriteLine(fault);
        var count = faults.Count == 1 ? "1 fault" : $"{faults.Count} faults";
        output.WriteLine($"{folder}: {count} in {time.Elapsed.TotalSeconds:0.0} s.");
        return faults.Count == 0 ? 0 : 1;
    }
}
