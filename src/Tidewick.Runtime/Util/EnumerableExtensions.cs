using Tidewick.Engine.Hosting;

namespace Tidewick.Runtime.Util;

/// <summary>Random picks and shuffles.</summary>
public static class EnumerableExtensions
{
    /// <summary>One element of a sequence that is not empty.</summary>
    public static T PickRandom<T>(this IEnumerable<T> source) => source.RandomElementUsing(Rng.Create());

    public static T RandomElementUsing<T>(this IEnumerable<T> source, Random random)
    {
        var elements = source as IReadOnlyList<T> ?? [.. source];
        return elements[random.Next(0, elements.Count)];
    }

    /// <summary>The elements in random order, as a new array.</summary>
    /// <param name="random">None takes a new generator from the engine.</param>
    public static T[] Shuffle<T>(this IEnumerable<T> source, Random? random)
    {
        ArgumentNullException.ThrowIfNull(source);
        var shuffled = source.ToArray();
        random ??= Rng.Create();
        for (var k = shuffled.Length - 1; k > 0; k--)
        {
            var j = random.Next(k + 1);
            (shuffled[j], shuffled[k]) = (shuffled[k], shuffled[j]);
        }

        return shuffled;
    }

    /// <summary>As <see cref="Enumerable.Range"/>, but empty for a negative count.</summary>
    public static IEnumerable<int> SafeRange(int start, int count) => Enumerable.Range(start, Math.Max(count, 0));
}
