using Tidewick.Engine.Audio;
using Tidewick.Engine.UI.Widgets;

namespace Tidewick.Runtime.Util;

/// <summary>Plays a sound when asked to, and whenever a button on the same object is clicked.</summary>
public sealed class LooseSoundEffectProxy : Component
{
    public AudioClip? toPlay;
    public bool isUi;
    public float volume = 1;
    public float pitch = 1;
    public bool loop;

    public void PlaySoundEffect() => LooseSoundEffect.CreateAndPlay(toPlay, pitch, volume, loop, isUi);

    protected override void OnCreated()
    {
        if (Owner.Get<Button>() is not { } button)
            return;

        button.Clicking += () =>
        {
            if (button.Interactable)
                PlaySoundEffect();
        };
    }
}
