/*
 * Checks that a language file with unreadable content is set aside, reported and replaced by its
 * backup, and that later choices are saved with a backup of their own. Both files are written
 * before the selected locale is first asked for, because that is when the saved choice is read.
 */
using Tidewick.Engine.Assets;
using Tidewick.Engine.Hosting;
using Tidewick.Engine.Localization;

namespace Tidewick.Tests.Engine.Localization;

public sealed class LanguageChoiceTests
{
    [Fact]
    public void Garbage_in_the_language_file_is_kept_and_said_and_the_choice_is_saved_with_a_backup()
    {
        using var world = new TestWorld();
        var file = Path.Combine(world.Host.PersistentDataPath, "language.txt");
        File.WriteAllText(file, "\u0001\u00ffkelp");
        File.WriteAllText(file + ".bak", "en");

        Assert.Equal("en", Strings.SelectedLocale.Code);
        Assert.Equal("\u0001\u00ffkelp", File.ReadAllText(file + ".corrupt"));
        Assert.Contains(world.Host.Logged(LogLevel.Warning), line => line.StartsWith(
            $"{file} is damaged, and is kept as {file}.corrupt: It names no language", StringComparison.Ordinal));

        var locales = Content.Library.Strings.Locales;
        // Two choices are needed: the second save moves the first into the backup, so the file
        // ends with the first locale and the backup with the last.
        Strings.SelectedLocale = locales[^1];
        Strings.SelectedLocale = locales[0];
        Assert.Equal((locales[0].Code, locales[^1].Code), (File.ReadAllText(file), File.ReadAllText(file + ".bak")));
    }
}
