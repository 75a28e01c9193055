using Tidewick.Engine.Audio;

namespace Tidewick.Runtime.Util;

/// <summary>Plays a sound on a short-lived object of its own, so that it outlives whatever caused it.</summary>
public static class LooseSoundEffect
{
    /// <returns>The handle of the new sound, or none when there is no clip.</returns>
    public static LooseSoundManager? CreateAndPlay(AudioClip? clip, float pitch, float volume, bool loop, bool uiEffect)
    {
        if (clip is null)
            return null;

        var owner = Scene.Spawn(new SceneObject($"Audio=>Playing:{clip.Name}"));
        var source = owner.Add(new AudioSource
        {
            clip = clip,
            loop = loop,
            volume = volume,
            pitch = pitch,
            outputGroup = uiEffect ? AudioManager.UIGroup : AudioManager.InGameGroup,
        });
        var manager = owner.Add(new LooseSoundManager { audioSource = source });
        source.Play();
        return manager;
    }

    /// <summary>Removes a sound's object when the sound has ended.</summary>
    public sealed class LooseSoundManager : Component
    {
        public required AudioSource audioSource;

        /// <summary>Stops the sound at once; the only way that a loop ends.</summary>
        public void DestroyEarly()
        {
            if (IsAlive)
                Owner.Destroy();
        }

        protected override void OnFrame()
        {
            if (!audioSource.IsPlaying)
                Owner.Destroy();
        }
    }
}
