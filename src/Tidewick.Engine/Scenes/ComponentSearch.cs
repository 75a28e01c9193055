/*
 * Collects the components of one type from the root and the tree below it, parents before their
 * children. Answer walks the tree only if the index's count for the type has moved since the last
 * call, and otherwise returns the stored array.
 */
using System.Collections.Immutable;
using Tidewick.Engine.Hosting;

namespace Tidewick.Engine.Scenes;

/// <summary>The remembered answer to one search below one object.</summary>
internal sealed class ComponentSearch<T>(SceneObject root, bool includeInactive)
    where T : class
{
    private static readonly int TypeId = ComponentKind.IdOf(typeof(T));

    /// <summary>
    /// Types can share a bit: ids 3 and 130 both shift by 4, as 130 % 127 is 3. A set bit is
    /// therefore only a hint, and Collect still tests the type.
    /// </summary>
    private readonly UInt128 _mark = ComponentKind.MarkOf(TypeId);
    private readonly List<T> _found = [];
    private ImmutableArray<T> _answer = [];
    /// <summary>
    /// VersionOf gives 0 for a type without changes, so -1 forces the first walk.
    /// </summary>
    private int _version = -1;

    public bool IncludesInactive => includeInactive;

    public ImmutableArray<T> Answer()
    {
        var version = World.Current.Scenes.Index.VersionOf(TypeId);
        if (version == _version)
            return _answer;

        _version = version;
        Collect(root);
        if (!IsAnswerUnchanged())
            _answer = [.. _found];
        _found.Clear();
        return _answer;
    }

    private void Collect(SceneObject sceneObject)
    {
        foreach (var component in sceneObject.Components)
        {
            // The mark is quicker to test than the type, and rules out most.
            if ((component.Kind.Marks & _mark) != 0 && component is T match)
                _found.Add(match);
        }

        foreach (var child in sceneObject.Children)
        {
            if ((child.TypesBelow & _mark) != 0 && (includeInactive || child.ActiveSelf))
                Collect(child);
        }
    }

    private bool IsAnswerUnchanged()
    {
        if (_found.Count != _answer.Length)
            return false;

        for (var i = 0; i < _found.Count; i++)
        {
            if (_found[i] != _answer[i])
                return false;
        }

        return true;
    }
}
