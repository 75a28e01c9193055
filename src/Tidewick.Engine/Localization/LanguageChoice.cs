/*
 * Settles the locale once at construction, from the remembered code or else the host's language,
 * and holds it in Selected. Select replaces it, writes its code to the file and raises Changed
 * last, so listeners already read the new locale.
 */
using Tidewick.Engine.Hosting;
using Tidewick.Engine.Text;

namespace Tidewick.Engine.Localization;

/// <summary>Which locale a world speaks, remembered in the persistent data folder.</summary>
internal sealed class LanguageChoice
{
    private readonly string _file = Path.Combine(Host.Current.PersistentDataPath, "language.txt");
    private readonly StringTables _tables;

    public LanguageChoice(StringTables tables)
    {
        _tables = tables;
        var language = LanguageOf(ReadChoice() ?? Host.Current.Language);
        // Only the part before the first hyphen counts: a host language of "de-AT" picks the first
        // drawable locale whose language is "de", such as "de-DE". Without a match the first
        // locale is taken, drawable or not.
        Selected = tables.Locales.FirstOrDefault(locale => LanguageOf(locale.Code) == language && CanBeDrawn(locale))
            ?? tables.Locales[0];
    }

    public event Action? Changed;

    public IReadOnlyList<Locale> Available => field ??= [.. _tables.Locales.Where(CanBeDrawn)];

    public Locale Selected { get; private set; }

    public void Select(Locale locale)
    {
        if (locale == Selected)
            return;

        Selected = locale;
        // A failed write loses only the memory of the choice; the new locale stays selected and
        // listeners still hear of it.
        try
        {
            StateFile.Write(_file, locale.Code);
        }
        catch (Exception exception) when (StateFile.IsFileFailure(exception))
        {
            Log.Warning($"Could not remember the language: {exception.Message}");
        }

        Listeners.Raise(Changed);
    }

    private static bool CanBeDrawn(Locale locale) => Font.CanDraw(locale.Name);

    private static string LanguageOf(string code) => code.Split('-')[0];

    private string? ReadChoice()
    {
        try
        {
            return StateFile.Read(_file, Parse);
        }
        catch (Exception exception) when (StateFile.IsFileFailure(exception))
        {
            // The reader has said why.
            return null;
        }
    }

    private string Parse(string text)
    {
        var code = text.Trim();
        return code.Length > 0 && _tables.Locales.Any(locale => LanguageOf(locale.Code) == LanguageOf(code))
            ? code
            : throw new InvalidDataException("It names no language of the game.");
    }
}
