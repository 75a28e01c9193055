using Tidewick.Engine.Hosting;
using Tidewick.Engine.Input;
using Tidewick.Engine.UI.Pointers;

namespace Tidewick.Engine.UI.Widgets;

/// <summary>
/// Something to press, or to reach with the keyboard's focus. It is its own hit area, and has no look: a theme reads
/// its state and draws it.
/// </summary>
public abstract class Widget : HitArea, IPointerEnterHandler, IPointerDownHandler, IPointerClickHandler
{
    /// <summary>Raised in every frame that the widget begins selected and interactable.</summary>
    public event Action? WhileSelected;

    /// <summary>This widget's own switch, whatever its canvas groups say.</summary>
    public bool Interactable { get; set; } = true;

    public Navigation Navigation { get; set; }

    /// <summary>Enabled and switched on, under canvas groups that all are.</summary>
    public bool IsInteractable
    {
        get
        {
            for (var above = Owner; above is not null; above = above.Parent)
            {
                if (above.Get<CanvasGroup>() is { Enabled: true, Interactable: false })
                    return false;
            }

            return Interactable && Enabled;
        }
    }

    /// <summary>Shown, interactable, and under no overlay.</summary>
    public bool IsReachable => IsShown && IsInteractable && !IsCovered;

    public bool IsHovered => EventSystem.Current.IsHovering(this);

    /// <summary>Held down by a pointer or by the submit key.</summary>
    public bool IsPressed => EventSystem.Current.IsPressing(this) && IsInteractable;

    public bool IsSelected => EventSystem.Current.Selected == this;

    /// <summary>
    /// Whether, while selected, it gets the keyboard in <see cref="OnKey"/> and <see cref="OnText"/>; keys then neither
    /// navigate nor perform any action but cancel. A press selects such a widget.
    /// </summary>
    public virtual bool ClaimsKeyboard => false;

    public void Select() => EventSystem.Current.Select(this);

    /// <summary>Where the focus would go from here.</summary>
    /// <param name="direction">A unit vector along an axis, y up.</param>
    public Widget? FindNeighbour(Vector2 direction)
    {
        if (Navigation.Mode == NavigationMode.None)
            return null;
        if (Navigation.TargetTowards(direction) is { IsReachable: true } target)
            return target;
        return Navigation.Mode == NavigationMode.Automatic ? NeighbourSearch.Nearest(this, direction) : null;
    }

    public virtual void OnPointerEnter(PointerEvent pointer)
    {
    }

    public virtual void OnPointerDown(PointerEvent pointer)
    {
    }

    public virtual void OnPointerClick(PointerEvent pointer)
    {
        if (IsInteractable)
            OnSubmit();
    }

    /// <summary>The widget was clicked, or submitted while selected.</summary>
    protected internal virtual void OnSubmit()
    {
    }

    protected internal virtual void OnMove(Vector2 direction) => EventSystem.Current.Move(direction);

    protected internal virtual void OnSelected()
    {
    }

    protected internal virtual void OnDeselected()
    {
    }

    /// <summary>A key went down, or is repeated.</summary>
    protected internal virtual void OnKey(Key key)
    {
    }

    protected internal virtual void OnText(string text)
    {
    }

    protected override void OnDisabled()
    {
        if (IsSelected)
            EventSystem.Current.Select(null);
    }

    internal void RaiseWhileSelected() => Listeners.Raise(WhileSelected, Owner);

    internal void Run(Action<Widget> hook) => Run(static (widget, hook) => hook(widget), hook);

    internal void Run<T>(Action<Widget, T> hook, T argument)
    {
        try
        {
            hook(this, argument);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, ToString());
        }
    }
}
