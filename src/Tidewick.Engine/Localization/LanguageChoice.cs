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
        var language = (ReadChoice() ?? Host.Current.Language).Split('-')[0];
        Selected = tables.Locales.FirstOrDefault(locale => locale.Code.Split('-')[0] == language && CanBeDrawn(locale))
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
        try
        {
            File.WriteAllText(_file, locale.Code);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Could not remember the language: {exception.Message}");
        }

        Listeners.Raise(Changed);
    }

    private static bool CanBeDrawn(Locale locale) => Font.CanDraw(locale.Name);

    private string? ReadChoice()
    {
        try
        {
            return File.ReadAllText(_file).Trim();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }
}
