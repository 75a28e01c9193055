namespace Tidewick.Runtime.Game.Progress;

/// <summary>Keeps plain records in files. A failure is logged, never raised.</summary>
public interface IFileSaver
{
    void SaveFile<T>(string name, T content)
        where T : class, new();

    /// <returns>None when there is no such file, or nothing sound is left of it.</returns>
    T? GetFile<T>(string name)
        where T : class, new();

    void DeleteFile(string name);
}
