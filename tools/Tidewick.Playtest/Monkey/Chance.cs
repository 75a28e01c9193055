using Tidewick.Runtime.Util;

namespace Tidewick.Playtest.Monkey;

/// <summary>Ways to ask a generator for a decision.</summary>
public static class Chance
{
    extension(Random random)
    {
        public bool OneIn(int odds) => random.Next(odds) == 0;

        public T Pick<T>(IEnumerable<T> options) => options.RandomElementUsing(random);

        public float Between(float min, float max) => float.Lerp(min, max, random.NextSingle());
    }
}
