using Tidewick.Runtime.Game.Run;

namespace Tidewick.Runtime.Game.Progress;

/// <summary>The slots that runs are saved in. Every call goes to the file.</summary>
public sealed class RunStateManager
{
    public const int SlotCount = 3;

    private readonly IFileSaver _fileSaver = FileSaverFactory.GetFileSaverForPlatform();

    public void SaveRun(int index, RunState runState) => _fileSaver.SaveFile(GetRunStateFileName(index), runState);

    /// <returns>None for an empty slot, and for one that another version of the format wrote.</returns>
    public RunState? GetRunState(int index)
    {
        // The version comes first: a file in another format is not damaged, and its backup is not wanted.
        var name = GetRunStateFileName(index);
        return _fileSaver.GetFile<FormatVersion>(name) is { version: RunState.CurrentVersion }
            && _fileSaver.GetFile<RunState>(name) is { version: RunState.CurrentVersion } run
            ? run
            : null;
    }

    public void DeleteRun(int index) => _fileSaver.DeleteFile(GetRunStateFileName(index));

    public void ClearAllRunData()
    {
        for (var index = 0; index < SlotCount; index++)
            DeleteRun(index);
    }

    private static string GetRunStateFileName(int index) => $"run_state_{index}.json";

    private sealed class FormatVersion
    {
        public int version = RunState.CurrentVersion;
    }
}
