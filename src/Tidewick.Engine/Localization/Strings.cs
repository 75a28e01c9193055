using System.Globalization;
using Tidewick.Engine.Assets;
using Tidewick.Engine.Hosting;

namespace Tidewick.Engine.Localization;

/// <summary>Texts in the current world's selected language.</summary>
public static class Strings
{
    private static readonly WorldLocal<LanguageChoice> Choice = new(() => new LanguageChoice(Content.Library.Strings));

    /// <summary>Raised after the selected locale has changed.</summary>
    public static event Action? LocaleChanged
    {
        add => Choice.Value.Changed += value;
        remove => Choice.Value.Changed -= value;
    }

    /// <summary>The locales that this machine's fonts can draw.</summary>
    public static IReadOnlyList<Locale> AvailableLocales => Choice.Value.Available;

    /// <summary>The player's choice, which is kept for the next start; before any, the system's language.</summary>
    public static Locale SelectedLocale
    {
        get => Choice.Value.Selected;
        set => Choice.Value.Select(value);
    }

    /// <summary>The text of a key. An unknown key is logged as an error and shown as it stands.</summary>
    public static string Get(string key)
    {
        if (Content.Library.Strings.Find(key, SelectedLocale) is { } text)
            return text;

        Log.Error($"No string table has the key \"{key}\".");
        return key;
    }

    public static string Format(string key, params ReadOnlySpan<object?> arguments) =>
        string.Format(CultureInfo.InvariantCulture, Get(key), arguments);
}
