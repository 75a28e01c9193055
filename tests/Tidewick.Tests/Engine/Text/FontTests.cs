/*
 * Checks which characters the fonts cover, that digits share one width, and that a malformed font
 * file fails with a useful message. The first tests read the real content library, while the last
 * one loads an altered copy of the main font from a temporary folder.
 */
using System.Text.Json;
using Tidewick.Engine.Assets;
using Tidewick.Engine.Text;

namespace Tidewick.Tests.Engine.Text;

public sealed class FontTests : IDisposable
{
    private readonly TestWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void English_needs_no_installed_font()
    {
        // Codes 32 to 126, from the space to the tilde, which are the printable ASCII characters.
        var ascii = string.Concat(Enumerable.Range(' ', 95).Select(code => (char)code));
        var texts = Directory.GetFiles(Path.Combine(Content.Library.Folder, "Strings", "en"))
            .SelectMany(file => JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(file))!.Values);

        Assert.DoesNotContain(texts.Append(ascii + "₲×"), text => !Font.Main.Covers(text));
    }

    [Fact]
    public void A_counting_number_keeps_its_width()
    {
        var label = _world.Spawn(new Label());
        // The query is lazy, so each text is set and measured in turn while Distinct runs.
        // "11.11₲" and "88.88₲" must measure exactly the same.
        var widths = Enumerable.Range(10, 90).Select(number =>
        {
            label.Text = $"{number}.{number}₲";
            return label.TextSize.X;
        });

        Assert.Single(widths.Distinct());
    }

    /// <summary>
    /// The "a" is covered, so the unassigned code point alone makes the answer false.
    /// </summary>
    [Fact]
    public void A_character_that_no_font_has_cannot_be_drawn() => Assert.False(Font.CanDraw("a\U000DFFFD"));

    [Theory]
    [InlineData("\"path\": \"M", "\"path\": \"oops", "\"!\"")]
    [InlineData("\"!\": {", "\"!!\": {", "\"!!\"")]
    [InlineData("\" \": {", "\"ß\": {", "space")]
    public void A_broken_font_is_an_error_that_names_the_file_and_the_glyph(string sound, string broken, string named)
    {
        using var folder = new TemporaryFolder();
        var json = File.ReadAllText(Path.Combine(Content.Library.Folder, Font.MainPath + ".json"));
        // Replace changes nothing if the sound text is missing from the font, and the test then
        // fails because no exception comes. Keep the rows in step with the font file's formatting.
        folder.Write("Broken.json", json.Replace(sound, broken, StringComparison.Ordinal));

        var error = Assert.Throws<ContentException>(() => new ContentLibrary(folder.Path).Load<Font>("Broken"));

        Assert.Contains("Broken.json", error.Message, StringComparison.Ordinal);
        Assert.Contains(named, error.Message, StringComparison.Ordinal);
    }
}
