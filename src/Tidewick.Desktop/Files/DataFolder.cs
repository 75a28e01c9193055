namespace Tidewick.Desktop.Files;

/// <summary>Where saves, settings and logs lie on a player's machine.</summary>
public static class DataFolder
{
    /// <summary>The environment variable that names another folder.</summary>
    public const string Variable = "KELP_LANTERN_DATA";

    public static string Locate() => Environment.GetEnvironmentVariable(Variable) is { Length: > 0 } folder
        ? Path.GetFullPath(folder)
        : Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
            "Tidewick",
            "KelpLantern");
}
