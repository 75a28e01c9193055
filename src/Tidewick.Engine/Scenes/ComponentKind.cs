using System.Collections.Concurrent;
using System.Reflection;

namespace Tidewick.Engine.Scenes;

/// <summary>What the engine needs to know about a component class, worked out once.</summary>
internal sealed class ComponentKind
{
    private const int UInt128Bits = 128;

    private static readonly ConcurrentDictionary<Type, ComponentKind> Kinds = new();
    private static readonly ConcurrentDictionary<Type, int> Ids = new();
    private static int _idCount;

    /// <summary>Every object that has a component has these types below it, so their bit tells a search nothing.</summary>
    private static readonly int[] EveryComponentIs = [IdOf(typeof(object)), IdOf(typeof(Component))];

    private ComponentKind(Type type)
    {
        var findableAs = type.GetInterfaces().ToList();
        for (var ancestor = type; ancestor is not null; ancestor = ancestor.BaseType)
            findableAs.Add(ancestor);
        TypeIds = [.. findableAs.Select(IdOf)];
        Marks = TypeIds.Aggregate(UInt128.Zero, (marks, id) => marks | MarkOf(id));

        var frameHook = type.GetMethod("OnFrame", BindingFlags.Instance | BindingFlags.NonPublic, []);
        HasFrameHook = frameHook!.DeclaringType != typeof(Component);
    }

    /// <summary>The ids of every type by which such a component can be found.</summary>
    public int[] TypeIds { get; }

    /// <summary>The marks of those types together.</summary>
    public UInt128 Marks { get; }

    public bool HasFrameHook { get; }

    public static ComponentKind Of(Type type) => Kinds.GetOrAdd(type, static type => new ComponentKind(type));

    public static int IdOf(Type type) => Ids.GetOrAdd(type, static _ => Interlocked.Increment(ref _idCount));

    /// <summary>
    /// A bit that stands for the type, and for a few others too. The bit of the types that every component is belongs to
    /// them alone: a type that shared it would be looked for in every object that has a component, and a search for
    /// dishes would walk every sprite of every dish.
    /// </summary>
    public static UInt128 MarkOf(int typeId) =>
        EveryComponentIs.Contains(typeId) ? UInt128.One : UInt128.One << (1 + (typeId % (UInt128Bits - 1)));
}
