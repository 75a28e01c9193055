/*
 * Tests how a content library turns a folder of JSON and SVG files into linked objects, and how it
 * reports what is wrong with them. Each test writes its files into a temporary folder and then
 * touches the library, which is built on first use with this assembly as the source of the types
 * Pot and Lid. Loading one asset throws at a fault, while the look through the whole folder
 * collects the faults of all files in a list.
 */
using Tidewick.Engine.Assets;
using Tidewick.Engine.Graphics;
using Tidewick.Engine.Localization;
using Tidewick.Engine.UI.Layout;

namespace Tidewick.Tests.Engine.Assets;

public sealed class ContentLibraryTests : IDisposable
{
    private readonly TemporaryFolder _folder = new();

    public ContentLibraryTests()
    {
        _folder.Write("Strings/Locales.json", """{ "en": "English" }""");
        _folder.Write("Strings/en/Words.json", """{ "Pot": "A pot" }""");
    }

    /// <summary>
    /// Built at first use, so that a test can write its files before the library sees the folder.
    /// </summary>
    private ContentLibrary Library => field ??= new ContentLibrary(_folder.Path, typeof(Pot).Assembly);

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void Assets_may_refer_to_each_other_and_a_path_always_gives_the_same_object()
    {
        // The two pots refer to each other, so neither can be finished before the other has been
        // started.
        _folder.Write("Pots/B.json", """{ "type": "Pot", "litres": 2, "twin": "Pots/A" }""");
        _folder.Write(
            "Pots/A.json", """{ "type": "Pot", "litres": 1, "twin": "Pots/B", "components": [{ "type": "Lid" }] }""");

        var pots = Library.LoadAll<Pot>("Pots");

        // Ordered by name, although B was written first.
        Assert.Equal(["A", "B"], pots.Select(pot => pot.Name));
        Assert.Same(pots[0], pots[1].twin);
        Assert.Same(pots[0], pots[0].Get<Lid>()!.Asset);
        // A detour through ".." is no valid path, which keeps an asset from having a second name
        // and so a second object.
        Assert.Null(Library.TryLoad<Pot>("Pots/../Pots/A"));
    }

    /// <summary>
    /// The second value must appear in the message: an unknown type, a missing field, or the JSON
    /// path to a bad value. The last case is cut off and cannot be parsed, so there the JSON
    /// parser's own position is expected.
    /// </summary>
    [Theory]
    [InlineData("""{ "type": "Pan" }""", "Pan")]
    [InlineData("""{ "type": "Pot" }""", "litres")]
    [InlineData("""{ "type": "Pot", "litres": "two" }""", "$.litres")]
    [InlineData("""{ "type": "Pot", "litres": 1, "handle": 1 }""", "$.handle")]
    [InlineData("""{ "type": "Pot", "litres": 1, "twin": "Nowhere" }""", "$.twin")]
    [InlineData("""{ "type": "Pot", "litres": 1, "title": "NoKey" }""", "$.title")]
    [InlineData(
        """{ "type": "Pot", "litres": 1, "components": [{ "type": "Lid", "axis": "Up" }] }""",
        "$.components[0].axis")]
    [InlineData("""{ "type": "Pot", """, "LineNumber")]
    public void A_fault_names_the_file_and_the_place(string json, string place)
    {
        _folder.Write("Pots/Bad.json", json);

        var message = Assert.Throws<ContentException>(() => Library.Load<Pot>("Pots/Bad")).Message;

        Assert.Contains("Pots/Bad.json", message);
        Assert.Contains(place, message);
    }

    [Fact]
    public void A_look_through_the_whole_folder_finds_every_fault_of_every_file_once()
    {
        // Two faults here, a bad number and an unknown field. The reference to C is not a third,
        // because C exists and answers for its own fault.
        _folder.Write("Pots/A.json", """{ "type": "Pot", "litres": "one", "handle": 1, "twin": "Pots/C" }""");
        _folder.Write("Pots/B.json", """{ "type": "Pot", "twin": "Pots/C", "components": [{ "type": "Pan" }] }""");
        _folder.Write("Pots/C.json", """{ "type": "Pot", "litres": 1, "twin": "Pots/Nowhere" }""");
        _folder.Write("Pots/Good.json", """{ "type": "Pot", "litres": 1, "twin": "Pots/Good" }""");
        _folder.Write("Bad.svg", "<svg/>");
        _folder.Write("Strings/en/More.json", """{ "Pot": "Another pot" }""");

        var faults = Library.FindFaults();

        // Sorted by file. C's bad reference is listed once, although A and B both lead to it. The
        // repeated key is charged to Words.json, because More.json comes first and already holds
        // it.
        Assert.Equal(
            [
                ("Bad.svg", ""),
                ("Pots/A.json", "$.litres"),
                ("Pots/A.json", "$.handle"),
                ("Pots/B.json", "$.components[0]"),
                ("Pots/B.json", "$"),
                ("Pots/C.json", "$.twin"),
                ("Strings/en/Words.json", ""),
            ],
            faults.Select(fault => (fault.File, fault.Place)));
        // The fifth fault is the one at the root of B, where a missing field has no place of its
        // own, so the text has to name it.
        Assert.Contains("litres", faults[4].Problem);
        // Faults in other files do not keep a sound one from loading, not even one that refers to
        // itself.
        Assert.NotNull(Library.TryLoad<Pot>("Pots/Good"));
    }

    [Theory]
    [InlineData("<svg/>")]
    [InlineData("""<svg xmlns="http://www.w3.org/2000/svg" width="4" height="4"><g></svg>""")]
    public void A_broken_picture_names_its_file(string svg)
    {
        _folder.Write("Bad.svg", svg);

        // Prepare is part of the call because a picture's fault may show only then. An exception
        // from either step passes if it names the file.
        Assert.Contains(
            "Bad.svg", Assert.Throws<ContentException>(() => Library.Load<Sprite>("Bad").Prepare()).Message);
    }

    /// <summary>
    /// Only litres is required, so leaving it out is a fault, while a pot without twin or title is
    /// sound.
    /// </summary>
    public sealed class Pot : Asset
    {
        public required int litres;
        public Pot? twin;
        public LocalizedString title;
    }

    public sealed class Lid : AssetComponent
    {
        /// <summary>
        /// An enum, so a name it does not have, such as "Up", must be reported as a fault.
        /// </summary>
        public Axis axis;
    }
}
