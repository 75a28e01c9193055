using System.Diagnostics;

namespace Tidewick.Playtest.Bench;

/// <summary>Notes what each of a series of frames costs.</summary>
public sealed class FrameMeter
{
    private readonly List<double> _milliseconds = [];
    private long _bytes;

    public int Count => _milliseconds.Count;

    public double MeanMs => _milliseconds.Average();

    /// <summary>What a frame costs when nothing else on the machine gets in its way.</summary>
    public double MedianMs => _milliseconds.Order().ElementAt(Count / 2);

    public double MeanBytes => (double)_bytes / Count;

    /// <returns>Milliseconds.</returns>
    public double Measure(Action frame)
    {
        var bytes = GC.GetAllocatedBytesForCurrentThread();
        var start = Stopwatch.GetTimestamp();
        frame();
        var milliseconds = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        _bytes += GC.GetAllocatedBytesForCurrentThread() - bytes;
        _milliseconds.Add(milliseconds);
        return milliseconds;
    }
}
