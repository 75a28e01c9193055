using Tidewick.Engine.Audio;

namespace Tidewick.Runtime.Util;

/// <summary>Switches the music source on its own object between the everyday piece and the boss's.</summary>
public sealed class BackgroundMusic : Component
{
    public required AudioClip bossMusic;
    public required AudioClip normalMusic;

    public void SetMusicToBossFight() => SwitchTo(bossMusic);

    public void SetMusicToNormalMusic() => SwitchTo(normalMusic);

    private void SwitchTo(AudioClip music)
    {
        var source = Owner.Require<AudioSource>();
        source.clip = music;
        source.Play();
    }
}
