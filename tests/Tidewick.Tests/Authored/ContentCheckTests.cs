/*
 * Runs the content check command on a small temporary content folder and compares its exit code
 * and printed lines with what the cards deserve. The constructor writes two sound cards with the
 * strings and the picture they need, so a test adds only the faults it wants reported. xUnit
 * builds a new instance for each test, so the broken cards of one test cannot reach the other.
 */
using Tidewick.Playtest;
using Tidewick.Playtest.Check;

namespace Tidewick.Tests.Authored;

public sealed class ContentCheckTests : IDisposable
{
    private readonly TemporaryFolder _folder = new();

    public ContentCheckTests()
    {
        _folder.Write("Strings/Locales.json", """{ "en": "English" }""");
        _folder.Write("Strings/en/Cards.json", """{ "Card_Title": "A card" }""");
        _folder.Write("Icon.svg", """<svg width="1" height="1"/>""");
        Card("Initial/Sound", "Initial", """ "title": "Card_Title", """);
        Card("Grill/Skewer", "Grill");
    }

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void Every_broken_card_is_named_in_one_run_which_then_fails()
    {
        // The four cards break one rule each: a folder that differs from the unlock group, a key
        // in no string table, an unknown field, and no folder at all.
        Card("Grill/Kebab", "Juice");
        Card("Juice/Smoothie", "Juice", """ "title": "Card_Smoothie_Title", """);
        Card("Initial/Pickle", "Initial", """ "price": 3, """);
        Card("Loose", "Initial");
        var output = new StringWriter();

        var exit = CheckCommand.Run(new CommandLine(["--content", _folder.Path]), output);

        // Sorted by path, not in the order the cards were written, with the summary last. Each
        // entry is only the start of its line.
        string[] expected =
        [
            "Augments/InGameAugments/Grill/Kebab.json at $.unlockGroup: It is Juice, but",
            "Augments/InGameAugments/Initial/Pickle.json at $.price: InGameAugment has no such field.",
            "Augments/InGameAugments/Juice/Smoothie.json at $.title: No string table has the key",
            "Augments/InGameAugments/Loose.json: It lies in no folder",
            $"{_folder.Path}: 4 faults",
        ];
        var lines = output.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.Equal(1, exit);
        // Zip stops at the shorter sequence, so without this count a missing or extra line would
        // go unnoticed.
        Assert.Equal(expected.Length, lines.Length);
        Assert.All(expected.Zip(lines), line => Assert.StartsWith(line.First, line.Second));
    }

    [Fact]
    public void Sound_content_passes()
    {
        var output = new StringWriter();

        Assert.Equal(0, CheckCommand.Run(new CommandLine(["--content", _folder.Path]), output));
        Assert.StartsWith($"{_folder.Path}: 0 faults", output.ToString());
    }

    /// <param name="more">Members to put first, each followed by a comma.</param>
    private void Card(string path, string unlockGroup, string more = "") => _folder.Write(
        $"Augments/InGameAugments/{path}.json",
        $$"""
        { {{more}} "type": "InGameAugment", "iconReference": { "picture": "Icon" }, "unlockGroup": "{{unlockGroup}}" }
        """);
}
