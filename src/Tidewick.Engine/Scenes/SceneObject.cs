using System.Runtime.InteropServices;
using Tidewick.Engine.Hosting;

namespace Tidewick.Engine.Scenes;

/// <summary>
/// A node of a scene: a name, a transform, children in order, and components. A new object belongs to no scene and runs
/// no hook until it, or the tree it is in, is given a parent that does.
/// </summary>
public sealed partial class SceneObject(string name) : ISceneNode
{
    private readonly List<SceneObject> _children = [];
    private readonly List<Component> _components = [];
    private bool _isWorldRoot;

    public string Name { get; set; } = name;

    public SceneObject? Parent { get; private set; }

    /// <summary>Copy it before a loop that adds or moves children.</summary>
    public ReadOnlySpan<SceneObject> Children => CollectionsMarshal.AsSpan(_children);

    public ReadOnlySpan<Component> Components => CollectionsMarshal.AsSpan(_components);

    /// <summary>This object's own switch, whatever its parents say.</summary>
    public bool ActiveSelf { get; private set; } = true;

    /// <summary>Switched on, under parents that all are, in a loaded scene.</summary>
    public bool IsActive { get; private set; }

    /// <summary>False once destruction has taken effect.</summary>
    public bool IsAlive { get; private set; } = true;

    /// <summary>
    /// True from the call of <see cref="Destroy"/> on, while the object may still stand for this frame.
    /// </summary>
    public bool IsDestroyRequested { get; private set; }

    public string Path => Parent is { _isWorldRoot: false } ? $"{Parent.Path}/{Name}" : Name;

    /// <summary>The topmost object of this one's scene.</summary>
    public SceneObject SceneRoot => Parent is { _isWorldRoot: false } ? Parent.SceneRoot : this;

    SceneObject ISceneNode.Owner => this;

    public int SiblingIndex => Parent?._children.IndexOf(this) ?? 0;

    /// <summary>Adds a component and returns it.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        component.Owner = this;
        _components.Add(component);
        NoteTypesBelow(component.Kind.Marks);
        World.Current.Scenes.Index.Changed(component);
        component.Create();
        component.FollowActivity();
        return component;
    }

    /// <summary>Adds a last child, which keeps its local transform, and returns it.</summary>
    public SceneObject AddChild(SceneObject child)
    {
        child.Parent?._children.Remove(child);
        child.Parent = this;
        _children.Add(child);
        NoteTypesBelow(child.TypesBelow);
        child.TreeChanged();
        return child;
    }

    /// <summary>Adds the object that carries the component as a last child, and returns the component.</summary>
    public T AddChild<T>(T component)
        where T : Component
    {
        AddChild(component.Owner);
        return component;
    }

    public void SetActive(bool active)
    {
        if (ActiveSelf == active)
            return;

        ActiveSelf = active;
        TreeChanged();
    }

    public void SetSiblingIndex(int index)
    {
        if (Parent?._children is not { } siblings)
            return;

        index = Math.Clamp(index, 0, siblings.Count - 1);
        if (siblings[index] == this)
            return;

        siblings.Remove(this);
        siblings.Insert(index, this);
        TreeChanged();
    }

    /// <summary>Removes the object and all below it, after the frame's updates.</summary>
    public void Destroy()
    {
        if (IsDestroyRequested)
            return;

        IsDestroyRequested = true;
        World.Current.Scenes.DestroyLater(this);
    }

    public override string ToString() => Path;

    internal static SceneObject CreateWorldRoot() => new("World") { _isWorldRoot = true, IsActive = true };

    internal void DestroyNow()
    {
        if (!IsAlive)
            return;

        SetActive(false);
        End();
        Parent?._children.Remove(this);
        Parent = null;
        TreeChanged();
    }

    internal void Remove(Component component)
    {
        component.End();
        _components.Remove(component);
        World.Current.Scenes.Index.Changed(component);
    }

    private void End()
    {
        IsAlive = false;
        IsDestroyRequested = true;
        for (var i = 0; i < _components.Count; i++)
            _components[i].End();
        for (var i = 0; i < _children.Count; i++)
            _children[i].End();
    }

    private void TreeChanged()
    {
        List<Component>? switched = null;
        Refresh(World.Current.Scenes.Index, ref switched);
        if (switched is null)
            return;

        foreach (var component in switched)
            component.Create();
        foreach (var component in switched)
            component.FollowActivity();
    }

    private void Refresh(ComponentIndex index, ref List<Component>? switched)
    {
        var active = ActiveSelf && IsAlive && Parent is { IsActive: true };
        if (active != IsActive)
            (switched ??= []).AddRange(_components);
        IsActive = active;

        foreach (var component in _components)
            index.Changed(component);
        foreach (var child in _children)
            child.Refresh(index, ref switched);
    }
}
