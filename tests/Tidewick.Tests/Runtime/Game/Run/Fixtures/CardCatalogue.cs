/*
 * Writes a small set of card files into a temporary folder and builds a GameDefinition on it,
 * which tests hand to RunFixture in place of the real game. The files are written before the
 * library is made, and disposing removes the folder.
 */
using Tidewick.Engine.Assets;
using Tidewick.Engine.Hosting;
using Tidewick.Runtime.Game.Run;

namespace Tidewick.Tests.Runtime.Game.Run.Fixtures;

/// <summary>A content folder of a few cards, for the rules that go through the whole catalogue.</summary>
public sealed class CardCatalogue : IDisposable
{
    private readonly TemporaryFolder _folder = new();

    public CardCatalogue()
    {
        _folder.Write("Icon.svg", """<svg width="1" height="1"/>""");
        foreach (var name in new[] { "Blue1", "Blue2", "Blue3" })
            Add($"InGameAugments/{name}", "InGameAugment", """ "augmentGroup": "Blue" """);
        Add("InGameAugments/Curse", "CursedTipAugment", """ "augmentGroup": "Devil" """);
        // Skewer belongs to the group Grill, which both Lucky and Charcoal list as unlocked, so a
        // test can tell what a perk opens from what a progression card opens.
        Add("InGameAugments/Skewer", "InGameAugment", """ "augmentGroup": "Green", "unlockGroup": "Grill" """);
        Add(
            "Perks/Lucky",
            "Perk",
            Opening("""{ "unlockedGroups": ["Grill"], "unlockedDifficulties": ["Devil"] }""", 1));
        Add(
            "ProgressionAugments/Charcoal",
            "ProgressionAugment",
            Opening("""{ "unlockedGroups": ["Grill"], "unlockedDifficulties": ["King", "Normal", "Baby"] }""", 2));
        Game = new GameDefinition(new ContentLibrary(_folder.Path, typeof(RunData).Assembly));
    }

    public GameDefinition Game { get; }

    public void Dispose() => _folder.Dispose();

    private static string Opening(string upgrade, int wins) => $$"""
        "components": [
          { "type": "ProgressionUpgradeComponent", "upgrade": {{upgrade}} },
          { "type": "WinUnlockCondition", "minWinsNeeded": {{wins}} }
        ]
        """;

    /// <summary>
    /// The members are spliced in as raw JSON after a comma, so they must be complete pairs without
    /// a trailing comma.
    /// </summary>
    private void Add(string path, string type, string members) => _folder.Write(
        $"Augments/{path}.json",
        $$"""{ "type": "{{type}}", "iconReference": { "picture": "Icon" }, {{members}} }""");
}
