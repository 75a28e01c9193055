namespace Tidewick.Engine.Hosting;

/// <summary>
/// What a changing static field would be, held once per <see cref="World"/>: a new game starts with every such value
/// fresh. Keep it in a static field.
/// </summary>
public sealed class WorldLocal<T>(Func<T> create)
    where T : class
{
    private readonly int _slot = WorldLocalSlots.Next();

    public T Value
    {
        get
        {
            var world = World.Current;
            if (world.Local(_slot) is T existing)
                return existing;

            var created = create();
            world.Local(_slot) = created;
            return created;
        }
    }
}

file static class WorldLocalSlots
{
    private static int _count;

    public static int Next() => Interlocked.Increment(ref _count) - 1;
}
