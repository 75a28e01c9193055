/*
 * Renders each effect and each piece of music in the game's content library and checks its peak,
 * offset, quiet ends, loop seam and loudness. The theory data comes from the library's paths, so a
 * new clip in either folder is tested as well. Both tests go through RenderAndCheck, which applies
 * the shared limits and returns the frames that they then measure piece by piece.
 */
using Tidewick.Engine.Assets;
using Tidewick.Engine.Audio;
using Tidewick.Scenes;
using Xunit.Abstractions;

namespace Tidewick.Tests.Runtime.Util;

/// <summary>Measures every clip of the game. Levels are decibels below full scale.</summary>
public sealed class SoundContentTests(ITestOutputHelper output)
{
    private const int Moment = Recording.SampleRate / 10;

    private static ContentLibrary Library => KelpLantern.Definition.Content;

    public static TheoryData<string> Effects => [.. Library.PathsIn("Audio/Effects")];

    public static TheoryData<string> Music => [.. Library.PathsIn("Audio/Music")];

    [Theory]
    [MemberData(nameof(Effects))]
    public async Task An_effect_is_clean_and_sits_with_the_others(string path)
    {
        var clip = Library.Load<AudioClip>(path);
        var frames = await RenderAndCheck(clip, loops: clip.loopLength is not null);

        // The last chunk may be shorter than the others. Dividing it by a full moment counts the
        // missing frames as silence, so a few loud frames at the end do not pass for a loud
        // moment.
        var loudestMoment = frames.Chunk(Moment).Max(moment => Level(moment, Moment));

        output.WriteLine($"loudest moment {loudestMoment:F1}");
        Assert.InRange(loudestMoment, -35, -12);
        Assert.InRange(clip.Length, 0.05, 5);
    }

    [Theory]
    [MemberData(nameof(Music))]
    public async Task A_piece_of_music_is_clean_long_and_even(string path)
    {
        var frames = await RenderAndCheck(Library.Load<AudioClip>(path), loops: true);

        // The last chunk is left out because it may be cut short: 47 seconds give nine phrases,
        // and the last two seconds are not measured.
        var phrases = frames.Chunk(5 * Recording.SampleRate).SkipLast(1).Select(p => Level(p, p.Length)).ToArray();

        output.WriteLine($"phrases {phrases.Min():F1} to {phrases.Max():F1}");
        Assert.All(phrases, level => Assert.InRange(level, -31, -20));
        Assert.True(frames.Length >= 45 * Recording.SampleRate);
    }

    /// <returns>The whole clip, or one turn of a loop.</returns>
    private async Task<Vector2[]> RenderAndCheck(AudioClip clip, bool loops)
    {
        using var recording = await clip.RenderAsync();
        var turn = recording.LoopFrameCount;
        var frames = new Vector2[turn];
        // A loop is measured on its second turn, which begins after the seam.
        for (var i = 0; i < turn; i++)
            frames[i] = loops ? recording.Looped(turn + i) : recording[i];

        var peak = 20 * Math.Log10(frames.Max(Height));
        output.WriteLine($"peak {peak:F1}");
        Assert.InRange(peak, -20, -2);
        Assert.InRange(frames.Average(frame => frame.X), -0.002, 0.002);
        Assert.InRange(Height(recording[0]), 0, 0.001);
        Assert.InRange(Enumerable.Range(recording.FrameCount - 32, 32).Max(i => Height(recording[i])), 0, 0.001);

        if (loops)
        {
            // The jump across the seam may be no larger than the largest one in the tenth of a
            // second before it, or it would be heard as a click.
            var largestStepBefore = Enumerable.Range(turn - Moment, Moment - 1).Max(i => Step(recording, i));
            Assert.InRange(Step(recording, turn - 1), 0, largestStepBefore);
            Assert.InRange(Level(frames[..(2 * Moment)], 2 * Moment) - Level(frames, turn), -3, 9);
        }

        return frames;
    }

    private static float Height(Vector2 frame) => Math.Max(Math.Abs(frame.X), Math.Abs(frame.Y));

    private static float Step(Recording loop, int frame) => Height(loop.Looped(frame + 1) - loop.Looped(frame));

    /// <summary>
    /// Averages the power of both channels over the span: a steady 0.1 in each gives 0.02 / 2 =
    /// 0.01, which is -20 decibels.
    /// </summary>
    private static double Level(Vector2[] frames, int span) =>
        10 * Math.Log10(frames.Sum(frame => (double)frame.LengthSquared()) / 2 / span);
}
