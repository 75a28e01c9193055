/*
 * Wraps a float in an object so that RunStats.GetStat can hand out the stored counter itself, and
 * a change made through it lands in the sheet without being written back.
 */
namespace Tidewick.Runtime.Game.Run;

/// <summary>One counter of a <see cref="RunStats"/>, changed in place.</summary>
public sealed class SingleRunStat(float value)
{
    public float value = value;

    public SingleRunStat()
        : this(0)
    {
    }

    public void Increment() => Add(1);

    public void Add(SingleRunStat other) => Add(other.value);

    public void Subtract(SingleRunStat other) => Subtract(other.value);

    public void Max(SingleRunStat other) => Max(other.value);

    public void Add(float other) => value += other;

    public void Subtract(float other) => value -= other;

    public void Max(float other) => value = Math.Max(value, other);
}
