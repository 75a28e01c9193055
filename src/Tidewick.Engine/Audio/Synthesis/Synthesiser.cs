namespace Tidewick.Engine.Audio.Synthesis;

/// <summary>Turns strikes into samples in order, so that a clip can play while its end is being made.</summary>
internal static class Synthesiser
{
    /// <summary>Hertz. Soft-edged sounds hold nothing that a higher rate would keep, and it saves memory.</summary>
    public const int SampleRate = 32000;

    /// <summary>Cycles a sample.</summary>
    public const float HighestPitch = 0.45f;

    /// <summary>Too quiet for 16 bits.</summary>
    public const float Silence = 1e-5f;

    private const int RunLength = RunningStrike.RunLength;
    private const int FadeOutFrames = SampleRate / 100;

    /// <param name="strikes">In order of their start.</param>
    /// <param name="room">The echo, if any.</param>
    /// <param name="gain">A factor on everything.</param>
    /// <param name="recording">Filled to its end, unless the renderer is left the only one holding it.</param>
    /// <returns>Whether it was filled; if not, it has been let go.</returns>
    public static bool Render(IReadOnlyList<Strike> strikes, Room? room, float gain, SampleBuffer recording)
    {
        var noise = new NoiseSource(strikes.Count);
        var reverb = room is null ? null : new Reverb(room);
        var sounding = new List<RunningStrike>();
        var next = 0;
        Span<float> left = stackalloc float[RunLength];
        Span<float> right = stackalloc float[RunLength];

        for (var frame = 0; frame < recording.FrameCount; frame += RunLength)
        {
            if (recording.LetGoIfAlone())
                return false;

            while (next < strikes.Count && strikes[next].Start * SampleRate < frame + RunLength / 2)
                sounding.Add(new RunningStrike(strikes[next++], noise));

            left.Clear();
            right.Clear();
            foreach (var strike in sounding)
                strike.AddTo(left, right);
            sounding.RemoveAll(static strike => strike.HasEnded);
            reverb?.Process(left, right);

            for (var i = 0; i < RunLength && frame + i < recording.FrameCount; i++)
            {
                var framesLeft = recording.FrameCount - 1 - frame - i;
                var volume = gain * Math.Min(1, (float)framesLeft / FadeOutFrames);
                recording.Append(left[i] * volume, right[i] * volume);
            }
        }

        return true;
    }
}
