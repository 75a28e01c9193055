using System.Collections.Immutable;

namespace Tidewick.Engine.Scenes;

public sealed partial class SceneObject
{
    private List<object>? _searches;

    /// <summary>The marks of all that has ever been on or below this object, by which a search may skip it.</summary>
    internal UInt128 TypesBelow { get; private set; }

    /// <summary>The first such component on this object.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    /// <summary>The first such component on this object, which must have one.</summary>
    public T Require<T>()
        where T : class =>
        Get<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    /// <summary>The nearest such component on this object or its parents.</summary>
    public T? FindAbove<T>()
        where T : class =>
        Get<T>() ?? Parent?.FindAbove<T>();

    /// <summary>As <see cref="FindAbove{T}"/>, for a component that must be there.</summary>
    public T RequireAbove<T>()
        where T : class =>
        FindAbove<T>() ?? throw new InvalidOperationException($"{Path} is under no {typeof(T).Name}.");

    /// <summary>The first such component on this object or below it.</summary>
    public T? FindBelow<T>(bool includeInactive = false)
        where T : class =>
        FindAllBelow<T>(includeInactive) is [var first, ..] ? first : null;

    /// <summary>As <see cref="FindBelow{T}"/>, for a component that must be there.</summary>
    public T RequireBelow<T>(bool includeInactive = false)
        where T : class =>
        FindBelow<T>(includeInactive) ?? throw new InvalidOperationException($"{Path} holds no {typeof(T).Name}.");

    /// <summary>
    /// Every such component on this object and below it, in hierarchy order. Cheap to ask every frame.
    /// </summary>
    public ImmutableArray<T> FindAllBelow<T>(bool includeInactive = false)
        where T : class
    {
        foreach (var remembered in _searches ??= [])
        {
            if (remembered is ComponentSearch<T> known && known.IncludesInactive == includeInactive)
                return known.Answer();
        }

        var search = new ComponentSearch<T>(this, includeInactive);
        _searches.Add(search);
        return search.Answer();
    }

    private void NoteTypesBelow(UInt128 marks)
    {
        for (var above = this; above is not null; above = above.Parent)
            above.TypesBelow |= marks;
    }
}
