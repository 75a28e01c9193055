using Tidewick.Engine.Assets;

namespace Tidewick.Engine.Localization;

/// <summary>A key into the string tables; content that names an unknown one does not load.</summary>
public readonly record struct LocalizedString(string? Key) : IContentValue<LocalizedString>
{
    public bool IsEmpty => string.IsNullOrEmpty(Key);

    /// <summary>The text in the selected language.</summary>
    public string Text => IsEmpty ? "" : Strings.Get(Key!);

    public static LocalizedString FromContent(string text, ContentLibrary library) =>
        library.Strings.Find(text, library.Strings.Locales[0]) is null
            ? throw new InvalidDataException($"No string table has the key \"{text}\".")
            : new LocalizedString(text);
}
