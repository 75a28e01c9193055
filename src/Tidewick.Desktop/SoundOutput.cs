/*
 * Opens an SDL audio stream through which SDL's audio thread pulls samples from the mixer. TryOpen
 * tells the mixer of its output and starts the device only once the stream exists. From then on
 * Feed finds this object through the handle it was given and uses _buffer, which no other method
 * touches.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Tidewick.Engine.Audio;
using Tidewick.Engine.Hosting;

namespace Tidewick.Desktop;

/// <summary>Plays a mixer on the default sound device, which asks for samples from a thread of its own.</summary>
public sealed unsafe class SoundOutput : IDisposable
{
    private const int BufferFrames = 512;

    private readonly AudioMixer _mixer;
    private readonly float[] _buffer = new float[BufferFrames * AudioMixer.Channels];
    private readonly SDL_AudioStream* _stream;
    /// <summary>
    /// Not readonly, so that Dispose clears this handle and not a copy of it.
    /// </summary>
    private GCHandle<SoundOutput> _self;

    private SoundOutput(AudioMixer mixer)
    {
        _mixer = mixer;
        _self = new(this);
        var format = new SDL_AudioSpec
        {
            format = SDL_AUDIO_F32,
            channels = AudioMixer.Channels,
            freq = AudioMixer.SampleRate,
        };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            _stream = SDL_OpenAudioDeviceStream(
                SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle<SoundOutput>.ToIntPtr(_self));
        }
    }

    /// <returns>None, with a warning in the log, when there is no sound device.</returns>
    public static SoundOutput? TryOpen(AudioMixer mixer)
    {
        var output = new SoundOutput(mixer);
        if (output._stream is null)
        {
            Log.Warning($"There is no sound device, so the game is silent: {SDL_GetError()}");
            output.Dispose();
            return null;
        }

        // The stream opens paused, so the mixer is connected before Feed can be asked for sound.
        mixer.ConnectOutput();
        SDL_ResumeAudioStreamDevice(output._stream);
        return output;
    }

    public void Dispose()
    {
        // Destroying the stream ends the callbacks, so it must come before freeing the handle that
        // Feed looks up.
        if (_stream is not null)
            SDL_DestroyAudioStream(_stream);
        _self.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint self, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        var output = GCHandle<SoundOutput>.FromIntPtr(self).Target;
        var length = output._buffer.Length * sizeof(float);
        fixed (float* samples = output._buffer)
        {
            // Whole buffers go in until the request is met: one byte over a buffer's length takes
            // two, and the stream queues the surplus.
            for (; bytesWanted > 0; bytesWanted -= length)
            {
                output._mixer.Fill(output._buffer);
                SDL_PutAudioStreamData(stream, (nint)samples, length);
            }
        }
    }
}
