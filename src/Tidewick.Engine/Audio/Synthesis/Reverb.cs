namespace Tidewick.Engine.Audio.Synthesis;

/// <summary>A <see cref="Room"/> at work: delay lines that feed one another and lose their treble as they go.</summary>
internal sealed class Reverb
{
    private const float TrebleKept = 0.55f;

    /// <summary>Primes, so that the echoes never fall together.</summary>
    private static ReadOnlySpan<int> LineLengths => [557, 743, 937, 1171, 1399, 1657, 1949, 2269];

    private readonly Line[] _lines = new Line[LineLengths.Length];
    private readonly float _volume;

    public Reverb(Room room)
    {
        _volume = room.volume / 2;
        for (var i = 0; i < _lines.Length; i++)
        {
            var turns = room.decay * Synthesiser.SampleRate / LineLengths[i];
            _lines[i] = new Line { Samples = new float[LineLengths[i]], Feedback = MathF.Pow(0.001f, 1 / turns) };
        }
    }

    public void Process(Span<float> left, Span<float> right)
    {
        for (var i = 0; i < left.Length; i++)
        {
            var sum = 0f;
            foreach (ref var line in _lines.AsSpan())
                sum += line.Echo += TrebleKept * (line.Samples[line.Head] * line.Feedback - line.Echo);

            // Taking twice the mean from every line mixes them all and neither adds energy nor loses any.
            var reflection = 2 * sum / _lines.Length;
            var (dryLeft, dryRight) = (left[i], right[i]);
            for (var n = 0; n < _lines.Length; n++)
            {
                ref var line = ref _lines[n];
                var isLeft = n % 2 == 0;
                var sign = n % 4 < 2 ? 1 : -1;
                (isLeft ? ref left[i] : ref right[i]) += line.Echo * _volume;
                line.Samples[line.Head] = line.Echo - reflection + sign * (isLeft ? dryLeft : dryRight);
                if (++line.Head == line.Samples.Length)
                    line.Head = 0;
            }
        }
    }

    private struct Line
    {
        public float[] Samples;
        public float Feedback;
        public float Echo;
        public int Head;
    }
}
