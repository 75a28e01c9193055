/*
 * Puts the whole game through hard conditions and checks that it logs no unexpected error and
 * spoils no file. The monkey rounds go through Rampage.Run, whose findings carry the errors, a
 * possible dead end, the states met and a trace of the play. The damage rounds go through
 * DamageTrial.Run, where null means that the game coped. The other tests drive a TestGame
 * themselves, with a leaderboard file written beforehand or a full device put in the way of a
 * save.
 */
using System.Globalization;
using System.Text;
using Tidewick.Engine.Hosting;
using Tidewick.Engine.Input;
using Tidewick.Playtest.Damage;
using Tidewick.Playtest.Monkey;
using Tidewick.Runtime.Game.Control;
using Tidewick.Runtime.Util;
using Tidewick.Testing;

namespace Tidewick.Tests.WholeGame;

/// <summary>Short rounds of what the playtest tool does at length.</summary>
public sealed class RoughTreatmentTests
{
    public static TheoryData<string> StateFiles => [.. DamageTrial.Files];

    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    [InlineData(7)]
    public void A_monkey_meets_no_error_and_no_dead_end(int seed)
    {
        var findings = Rampage.Run(seed, minutes: 2);

        Assert.Empty(findings.Errors);
        Assert.Null(findings.DeadEnd);
        // Without this, a monkey that never got out of the menus would pass as well.
        Assert.Contains(nameof(SpawnCustomersState), findings.States.Keys);
    }

    [Fact]
    public void The_same_presses_give_the_same_texts_and_files_in_Germany_and_Turkey()
    {
        var before = CultureInfo.CurrentCulture;
        List<string> PlayIn(string culture)
        {
            CultureInfo.CurrentCulture = new CultureInfo(culture);
            var trace = Rampage.Run(seed: 2, minutes: 1.5f).Trace;
            CultureInfo.CurrentCulture = before;
            return trace;
        }

        var expected = PlayIn("en-US");

        // German swaps the decimal point and comma, and Turkish has its own casing of i, so
        // formatting or casing that depends on the culture shows up as a different trace.
        Assert.Equal(expected, PlayIn("de-DE"));
        Assert.Equal(expected, PlayIn("tr-TR"));
    }

    [Theory]
    [MemberData(nameof(StateFiles))]
    public void A_damaged_file_stops_nothing_and_spoils_no_other(string file)
    {
        for (var way = 0; way < 6; way++)
            Assert.Null(DamageTrial.Run(file, way));
    }

    [Theory]
    [InlineData("[null]")]
    [InlineData("""[{ "service": "s", "identifier": "i", "props": [], "scores": [null] }]""")]
    public void A_leaderboard_with_a_gap_in_a_list_counts_as_damaged(string json)
    {
        // Both inputs are valid JSON, so parsing alone does not reject them; the null entry itself
        // has to be noticed.
        using var game = new TestGame(new DriverOptions
        {
            PrepareData = folder => DataFiles.Write(folder, DataFiles.Leaderboard, Encoding.UTF8.GetBytes(json)),
        });

        game.ToMainMenu();
        game.ClickThrough("MainMenu_Leaderboard", "Common_Back");

        Assert.Contains(game.Host.Logged(LogLevel.Warning), line => line.Contains("is damaged"));
    }

    [FullDiskFact]
    public void A_full_disk_is_logged_and_the_last_save_stays()
    {
        using var game = TestGame.InRestaurant();
        game.RunFor(11);
        var slot = Path.Combine(game.Host.PersistentDataPath, DataFiles.FirstSlot);
        var saved = File.ReadAllText(slot);
        // The link sits at the temporary name, so the next save writes to a device that refuses
        // data for lack of space. The slot itself is untouched, which lets the comparison below
        // show that a failed save never replaces it.
        File.CreateSymbolicLink(slot + SafeFileAccess.TemporarySuffix, FullDiskFactAttribute.Device);

        game.Press(Key.Escape);

        Assert.StartsWith("Save Failed: ", Assert.Single(game.TakeErrors()));
        Assert.Equal(saved, File.ReadAllText(slot));
    }

    private sealed class FullDiskFactAttribute : FactAttribute
    {
        public const string Device = "/dev/full";

        /// <summary>
        /// A null Skip lets the test run; any text skips it and is given as the reason.
        /// </summary>
        public FullDiskFactAttribute() => Skip = File.Exists(Device) ? null : $"This system has no {Device}.";
    }
}
