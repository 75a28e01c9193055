/*
 * Starts a SettingsManager on a prepared settings.json and checks, two steps later, both the file
 * it wrote back and the frame rate it gave the host.
 */
using Tidewick.Runtime.Game.Progress;

namespace Tidewick.Tests.Runtime.Game.Progress;

public sealed class SettingsManagerTests
{
    private const string Defaults = """{"masterVolume":1,"musicVolume":1,"sfxVolume":1,"targetFrameRate":60}""";

    /// <summary>
    /// A volume of 9 and a frame rate of 0 fall back to the defaults, while -1 is a valid frame
    /// rate and stays.
    /// </summary>
    [Theory]
    [InlineData("{ cut off", Defaults, 60)]
    [InlineData("""{"masterVolume":9,"targetFrameRate":0}""", Defaults, 60)]
    [InlineData(
        """{"musicVolume":0.25,"targetFrameRate":-1}""",
        """{"masterVolume":1,"musicVolume":0.25,"sfxVolume":1,"targetFrameRate":-1}""",
        -1)]
    public void Settings_are_applied_and_written_back_whole_after_the_start(string found, string written, int frameRate)
    {
        using var world = new TestWorld();
        var file = Directory.CreateDirectory(new DefaultFileSaver("").GetFolder()).FullName + "settings.json";
        File.WriteAllText(file, found);

        world.Spawn(new SettingsManager());
        world.Step(2);

        Assert.Equal((written, frameRate), (File.ReadAllText(file), world.Host.TargetFrameRate));
    }
}
