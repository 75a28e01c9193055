using Tidewick.Engine.Assets;
using Tidewick.Engine.Audio;

namespace Tidewick.Tests.Support;

/// <summary>Stands for the sound device: it takes what a world's mixer plays, in step with the world's clock.</summary>
public sealed class Speaker
{
    private const int SamplesPerFrame = (int)(AudioMixer.SampleRate * TestWorld.FrameSeconds + 0.5f) * 2;

    private readonly TestWorld _world;

    public Speaker(TestWorld world)
    {
        _world = world;
        AudioMixer.Current.ConnectOutput();
    }

    /// <summary>
    /// A short clip whose samples are all ready and kept, so that what is heard does not hang on another thread.
    /// </summary>
    public static AudioClip Rendered(string path)
    {
        var clip = Content.Load<AudioClip>(path);
        clip.RenderAsync().Result.Dispose();
        return clip;
    }

    /// <summary>The clip's samples, all ready, and held until they are disposed; a world stays on its own thread.</summary>
    public static Recording Hold(AudioClip clip) => clip.RenderAsync().Result;

    /// <summary>Runs the world and returns the left channel.</summary>
    public float[] Listen(float seconds)
    {
        var heard = new List<float>();
        var buffer = new float[SamplesPerFrame];
        for (var frame = 0; frame < MathF.Round(seconds / TestWorld.FrameSeconds); frame++)
        {
            _world.Step();
            AudioMixer.Current.Fill(buffer);
            heard.AddRange(buffer.Where((_, index) => index % 2 == 0));
        }

        return [.. heard];
    }

    public float Peak(float seconds) => Listen(seconds).Max(Math.Abs);
}
