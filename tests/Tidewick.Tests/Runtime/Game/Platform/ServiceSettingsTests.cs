/*
 * Gives the host one settings file after another and checks that each leaves the default settings
 * in force and that only a broken one is named in a warning.
 */
using Tidewick.Engine.Hosting;
using Tidewick.Runtime.Game.Platform;
using Tidewick.Tests.Support.Network;

namespace Tidewick.Tests.Runtime.Game.Platform;

public sealed class ServiceSettingsTests
{
    /// <summary>
    /// Null or missing addresses and unknown keys are fine. Broken are cut-off JSON, a port above
    /// 65535, a missing host, an address that is not a full web address, and a key with a line
    /// break. One bad value discards the whole file, even a good voteUrl beside it.
    /// </summary>
    [Theory]
    [InlineData("{}", false)]
    [InlineData("""{ "voteUrl": "", "backendUrl": null, "bugReportUrl": null, "somethingNew": 1 }""", false)]
    [InlineData("""{ "voteUrl": "https://example.com", """, true)]
    [InlineData("""{ "voteUrl": "https://example.com", "chatPort": 70000 }""", true)]
    [InlineData("""{ "chatHost": null }""", true)]
    [InlineData("""{ "dataDeletionUrl": "file:///bin/sh" }""", true)]
    [InlineData("""{ "dataDeletionUrl": "example.com" }""", true)]
    [InlineData("""{ "backendUrl": "https://example.com", "backendAccessKey": "secret\n" }""", true)]
    public void An_empty_or_broken_file_leaves_the_defaults(string file, bool isBroken)
    {
        using var world = new TestWorld();
        world.Host.UseServices(file);

        Assert.Equivalent(new ServiceSettings(), ServiceSettings.Current);
        var warnings = world.Host.Logged(LogLevel.Warning).ToArray();
        Assert.Equal(isBroken, warnings.Any(warning => warning.Contains(ServiceSettings.FileName)));
        // The warning may name the file but must not repeat the access key found in it.
        Assert.DoesNotContain(warnings, warning => warning.Contains("secret"));
    }
}
