using Tidewick.Engine.Assets;
using Tidewick.Engine.Audio;

namespace Tidewick.Runtime.Util;

/// <summary>The variants of one sound effect. Content writes it as the effect's name, or field by field.</summary>
public sealed class SoundEffectSelection : IContentValue<SoundEffectSelection>
{
    private const string Folder = "Audio/Effects";

    public float volume = 1;
    public float pitch = 1;
    public AudioClip[]? sounds;

    /// <summary>The effect of that name, whether it is one clip or a folder of variants.</summary>
    public static SoundEffectSelection Named(string name, float volume = 1, float pitch = 1) =>
        new() { sounds = FindClips(name, Content.Library), volume = volume, pitch = pitch };

    public static SoundEffectSelection FromContent(string text, ContentLibrary library) =>
        new() { sounds = FindClips(text, library) };

    /// <summary>One of the clips, or none when there are none.</summary>
    public AudioClip? PickRandom() => sounds is null or [] ? null : sounds.PickRandom();

    /// <summary>Plays one of the clips as an in-game sound.</summary>
    public void Play() => Play(pitch, volume);

    /// <summary>As <see cref="Play()"/>, at another pitch and volume than the selection's own.</summary>
    public void Play(float pitch, float volume) =>
        LooseSoundEffect.CreateAndPlay(PickRandom(), pitch, volume, loop: false, uiEffect: false);

    private static AudioClip[] FindClips(string name, ContentLibrary library)
    {
        var path = $"{Folder}/{name}";
        if (library.TryLoad<AudioClip>(path) is { } only)
            return [only];

        var variants = library.LoadAll<AudioClip>(path);
        return variants.Length > 0
            ? [.. variants]
            : throw new InvalidDataException($"There is no sound effect \"{name}\".");
    }
}
