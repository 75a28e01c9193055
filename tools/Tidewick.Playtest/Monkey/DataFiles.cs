using System.Text;
using Tidewick.Runtime.Game.Platform;

namespace Tidewick.Playtest.Monkey;

/// <summary>A copy of everything in a data folder, by each file's path within it.</summary>
public sealed class DataFiles
{
    public const string MetaSave = "kelp_lantern/savegame_main_game.json";
    public const string Settings = "kelp_lantern/settings.json";
    public const string FirstSlot = "kelp_lantern/run_state_0.json";
    public const string Services = ServiceSettings.FileName;
    public const string Language = "language.txt";
    public const string Profile = "store/profile.json";
    public const string CloudSave = "store/cloud-savegame.json";
    public const string Leaderboard = "store/leaderboard.json";

    private readonly SortedDictionary<string, byte[]> _files = new(StringComparer.Ordinal);

    public IEnumerable<string> Names => _files.Keys;

    /// <summary>No bytes for a file that is not there.</summary>
    public byte[] this[string name] => _files.GetValueOrDefault(name, []);

    public static DataFiles Read(string folder)
    {
        var copy = new DataFiles();
        foreach (var file in Directory.GetFiles(folder, "*", SearchOption.AllDirectories))
            copy._files[Path.GetRelativePath(folder, file).Replace('\\', '/')] = File.ReadAllBytes(file);
        return copy;
    }

    /// <summary>
    /// Writes settings that bring up every screen of the outside services, but keep the local leaderboard.
    /// </summary>
    public static void NameEveryService(string folder) => Write(folder, Services, [.. """
        {
          "chatHost": "chat.invalid",
          "chatPort": 6667,
          "backendAccessKey": "key",
          "voteUrl": "https://vote.invalid/",
          "bugReportUrl": "https://bugs.invalid/create-card",
          "dataDeletionUrl": "https://forget.invalid/",
          "playerName": "İrmak"
        }
        """u8]);

    public string Text(string name) => Encoding.UTF8.GetString(this[name]);

    /// <summary>Makes the folder hold these files and no others.</summary>
    public void WriteTo(string folder)
    {
        Directory.Delete(folder, recursive: true);
        Directory.CreateDirectory(folder);
        foreach (var (name, content) in _files)
            Write(folder, name, content);
    }

    public static void Write(string folder, string name, byte[] content)
    {
        var file = Path.Combine(folder, name);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllBytes(file, content);
    }
}
