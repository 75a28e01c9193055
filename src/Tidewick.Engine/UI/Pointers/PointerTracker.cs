/*
 * Turns one pointer's positions and presses into handler calls. MoveTo finds the object under the
 * pointer, updates the hover and may drag; Press remembers that object, and Release uses it to
 * decide who hears the end and whether it was a click. Press, Release and Scroll act on the target
 * of the last MoveTo, so the pointer must be moved first.
 */
using Tidewick.Engine.Graphics;
using Tidewick.Engine.Hosting;
using Tidewick.Engine.UI.Widgets;

namespace Tidewick.Engine.UI.Pointers;

/// <summary>Follows the mouse or one finger, and tells the handlers under it what it does.</summary>
internal sealed class PointerTracker(long? finger)
{
    /// <summary>World units that a held pointer must travel before it drags and no longer clicks.</summary>
    private const float DragThreshold = 0.16f;

    private Vector2 _position;
    private Vector2 _dragOrigin;
    private SceneObject? _target;
    private SceneObject? _pressTarget;
    private bool _isDragging;

    /// <summary>None for the mouse.</summary>
    public long? Finger => finger;

    public SceneObject? Hovered { get; private set; }

    public SceneObject? Pressed { get; private set; }

    /// <summary>The object whose hit area lies under the pointer, whether or not it has a handler.</summary>
    public SceneObject? Target => _target;

    /// <param name="pixel">None when the pointer is gone.</param>
    public void MoveTo(Vector2? pixel)
    {
        if (pixel is { } known)
            _position = Camera.Main.ScreenToWorld(known);
        // A pointer that is gone keeps its last position, which the exit event still reports.
        _target = pixel is null ? null : EventSystem.TopmostAt(_position)?.Owner;

        // An exit handler counts only if no enter handler is found all the way up.
        var hovered = Nearest<IPointerEnterHandler>(_target) ?? Nearest<IPointerExitHandler>(_target);
        if (hovered != Hovered)
        {
            var left = Hovered;
            // Set before the events go out, so that handlers asking about hovering get the new
            // state.
            Hovered = hovered;
            Send<IPointerExitHandler>(left, static (handler, pointer) => handler.OnPointerExit(pointer));
            Send<IPointerEnterHandler>(hovered, static (handler, pointer) => handler.OnPointerEnter(pointer));
        }

        Drag();
    }

    public void Press()
    {
        _pressTarget = _target;
        _dragOrigin = _position;
        _isDragging = false;
        Pressed = Nearest<IPointerDownHandler>(_target);

        // The focus is the keyboard's, so a press gives it only to a widget that is typed into.
        var typedInto = Pressed?.Get<Widget>() is { ClaimsKeyboard: true, IsInteractable: true } widget ? widget : null;
        // Null takes the focus away, so a press elsewhere ends typing.
        EventSystem.Current.Select(typedInto);
        Send<IPointerDownHandler>(Pressed, static (handler, pointer) => handler.OnPointerDown(pointer));
    }

    public void Release()
    {
        // Searched from the press target, not from Pressed, which a drag has cleared by now.
        var released = Nearest<IPointerUpHandler>(_pressTarget);
        var clicked = Nearest<IPointerClickHandler>(_pressTarget);
        _pressTarget = Pressed = null;
        Send<IPointerUpHandler>(released, static (handler, pointer) => handler.OnPointerUp(pointer));
        // Both ends must lead to the same click handler; they may be different children of one
        // button.
        if (!_isDragging && clicked == Nearest<IPointerClickHandler>(_target))
            Send<IPointerClickHandler>(clicked, static (handler, pointer) => handler.OnPointerClick(pointer));
    }

    public void Scroll(Vector2 notches) => Send<IScrollHandler>(
        Nearest<IScrollHandler>(_target), static (handler, pointer) => handler.OnScroll(pointer), notches);

    private static SceneObject? Nearest<T>(SceneObject? start)
    {
        for (var above = start; above is not null; above = above.Parent)
        {
            foreach (var component in above.Components)
            {
                if (component is T && component.IsActive)
                    return above;
            }
        }

        return null;
    }

    private void Drag()
    {
        var delta = _position - _dragOrigin;
        // The origin stays put until the threshold is passed, so two moves of 0.1 add up to 0.2
        // and start a drag, whose first delta is the whole 0.2. After that, any movement counts.
        var threshold = _isDragging ? 0 : DragThreshold;
        if (delta.Length() <= threshold || Nearest<IDragHandler>(_pressTarget) is not { } dragged)
            return;

        _isDragging = true;
        _dragOrigin = _position;
        // The object no longer shows as pressed, but _pressTarget stays, so further moves keep
        // dragging.
        Pressed = null;
        Send<IDragHandler>(dragged, static (handler, pointer) => handler.OnDrag(pointer), delta);
    }

    private void Send<T>(SceneObject? receiver, Action<T, PointerEvent> call, Vector2 delta = default)
    {
        for (var i = 0; receiver is not null && i < receiver.Components.Length; i++)
        {
            var component = receiver.Components[i];
            // Caught per component, so one failing handler does not keep the event from the
            // others.
            try
            {
                if (component is T handler && component.IsActive)
                    call(handler, new PointerEvent(_position, delta));
            }
            catch (Exception exception)
            {
                Log.Exception(exception, component.ToString());
            }
        }
    }
}
