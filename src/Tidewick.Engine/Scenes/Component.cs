using Tidewick.Engine.Hosting;
using Tidewick.Engine.Timing;

namespace Tidewick.Engine.Scenes;

/// <summary>
/// A piece of behaviour on a <see cref="SceneObject"/>. Its hooks run only while the object is active in a loaded
/// scene; one that throws is logged, and the frame goes on.
/// </summary>
public abstract class Component : ISceneNode
{
    private SceneObject? _owner;
    private bool _created;
    private bool _running;
    private bool _hadFirstFrame;

    protected Component() => Kind = ComponentKind.Of(GetType());

    public SceneObject Owner
    {
        get => _owner ?? throw new InvalidOperationException($"This {GetType().Name} is on no object yet.");
        internal set => _owner = _owner is null ? value : throw new InvalidOperationException($"{this} is in use.");
    }

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            FollowActivity();
        }
    } = true;

    /// <summary>False once destruction has taken effect.</summary>
    public bool IsAlive { get; private set; } = true;

    /// <summary>Enabled, on an object that is active in a loaded scene.</summary>
    public bool IsActive => Enabled && IsAlive && _owner is { IsActive: true };

    internal ComponentKind Kind { get; }

    /// <summary>Goes up with every deactivation, which ends the routines started before it.</summary>
    internal int Activation { get; private set; }

    internal bool IsListedForFrames { get; set; }

    /// <summary>
    /// Runs the routine at once up to its first wait. It ends when this component stops being active.
    /// </summary>
    public Routine StartRoutine(IEnumerable<Wait> routine) => World.Current.Routines.Start(this, routine);

    /// <summary>Removes this component alone, after the frame's updates.</summary>
    public void Destroy() => World.Current.Scenes.DestroyLater(this);

    public override string ToString() => $"{GetType().Name} on {_owner?.Path}";

    /// <summary>
    /// Runs once, when the object is first active; every component of a new tree is created before any is enabled.
    /// </summary>
    protected virtual void OnCreated()
    {
    }

    protected virtual void OnEnabled()
    {
    }

    protected virtual void OnFirstFrame()
    {
    }

    protected virtual void OnFrame()
    {
    }

    protected virtual void OnDisabled()
    {
    }

    protected virtual void OnDestroyed()
    {
    }

    internal void Create()
    {
        if (_created || !IsAlive || !Owner.IsActive)
            return;

        _created = true;
        Run(static component => component.OnCreated());
    }

    internal void FollowActivity()
    {
        if (!_created || _running == IsActive)
            return;

        _running = IsActive;
        if (_running)
        {
            World.Current.Hooks.Add(this, needsFirstFrame: !_hadFirstFrame);
            Run(static component => component.OnEnabled());
        }
        else
        {
            Activation++;
            Run(static component => component.OnDisabled());
        }
    }

    internal void RunFirstFrame()
    {
        if (!_running || _hadFirstFrame)
            return;

        _hadFirstFrame = true;
        Run(static component => component.OnFirstFrame());
    }

    /// <returns>Whether the component still wants frames.</returns>
    internal bool RunFrame()
    {
        if (_running && _hadFirstFrame)
            Run(static component => component.OnFrame());
        return _running;
    }

    internal void End()
    {
        if (!IsAlive)
            return;

        IsAlive = false;
        FollowActivity();
        if (_created)
            Run(static component => component.OnDestroyed());
    }

    private void Run(Action<Component> hook)
    {
        try
        {
            hook(this);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, ToString());
        }
    }
}
