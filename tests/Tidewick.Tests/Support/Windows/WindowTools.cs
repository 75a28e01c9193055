namespace Tidewick.Tests.Support.Windows;

/// <summary>The programs that tests of the real window need.</summary>
public static class WindowTools
{
    /// <summary>The test collection of all such tests, which run one at a time since each keeps a core busy.</summary>
    public const string Collection = "Real window";

    private static readonly string[] Programs = ["Xvfb", "xdotool"];

    /// <summary>None in CI, where a missing program must fail the tests.</summary>
    public static string? SkipReason { get; } =
        Environment.GetEnvironmentVariable("CI") != "true" && Programs.FirstOrDefault(IsMissing) is { } missing
            ? $"{missing} is not installed."
            : null;

    private static bool IsMissing(string program) => !(Environment.GetEnvironmentVariable("PATH") ?? "")
        .Split(Path.PathSeparator)
        .Any(folder => File.Exists(Path.Combine(folder, program)));
}
