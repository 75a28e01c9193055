using Tidewick.Engine.Graphics;
using Tidewick.Engine.Hosting;
using Tidewick.Engine.Input;
using Tidewick.Engine.Input.Actions;
using Tidewick.Engine.Timing;
using Tidewick.Engine.UI.Pointers;
using Tidewick.Engine.UI.Widgets;

namespace Tidewick.Engine.UI;

/// <summary>A world's interface input: what the pointers are on, and which widget has the keyboard's focus.</summary>
public sealed class EventSystem
{
    /// <summary>Seconds for which a direction is held before it moves the focus again.</summary>
    private const float RepeatDelay = 0.4f;

    private const float RepeatInterval = 0.12f;

    private readonly List<PointerTracker> _pointers = [new(finger: null)];
    private Widget? _submitted;
    private double _nextRepeat;
    private bool _isFocusWanted;

    public static EventSystem Current => World.Current.Input.Events;

    /// <summary>What moves the focus and submits. Without them, only pointers work.</summary>
    public NavigationActions? Actions { get; set; }

    /// <summary>Whether keys and gamepads work the widgets, which is while the navigation's map is enabled.</summary>
    public bool IsNavigationLive => Actions is { Navigate.Enabled: true };

    public Widget? Selected { get; private set; }

    /// <summary>Whether the selected widget takes the keyboard for itself, so that the host should send text.</summary>
    public bool IsTyping => Selected is { ClaimsKeyboard: true, IsInteractable: true };

    private PointerTracker Mouse => _pointers[0];

    /// <summary>The area that a press at this point would go to.</summary>
    public static HitArea? TopmostAt(Vector2 worldPoint)
    {
        if (!Camera.Main.View.Contains(worldPoint))
            return null;

        HitArea? topmost = null;
        foreach (var area in Scene.FindAll<HitArea>())
        {
            if (area.Contains(worldPoint) && !(area.Owner.TotalSortingOrder < topmost?.Owner.TotalSortingOrder))
                topmost = area;
        }

        return topmost;
    }

    /// <summary>Every area at a point, topmost first.</summary>
    public static IEnumerable<HitArea> HitsAt(Vector2 worldPoint) => Scene.FindAll<HitArea>()
        .Where(area => area.Contains(worldPoint))
        .OrderBy(area => area.Owner.TotalSortingOrder)
        .Reverse();

    /// <summary>Gives the focus to an active widget, or takes it away.</summary>
    public void Select(Widget? widget)
    {
        if (widget == Selected || widget is { IsActive: false })
            return;

        var previous = Selected;
        Selected = widget;
        previous?.Run(static widget => widget.OnDeselected());
        widget?.Run(static widget => widget.OnSelected());
    }

    /// <summary>Moves the focus to the selected widget's neighbour, if it has one.</summary>
    public void Move(Vector2 direction)
    {
        if (Selected?.FindNeighbour(direction) is { } neighbour)
            Select(neighbour);
    }

    /// <summary>Whether a pointer rests on the area, and if so whether it is pressing whatever handles it.</summary>
    public bool IsPointingAt(HitArea area, out bool isPressing)
    {
        foreach (var pointer in _pointers)
        {
            isPressing = pointer.Pressed is { } pressed && area.IsWithin(pressed);
            if (pointer.Target == area.Owner)
                return true;
        }

        return isPressing = false;
    }

    internal bool IsHovering(Widget widget)
    {
        foreach (var pointer in _pointers)
        {
            if (pointer.Hovered == widget.Owner)
                return true;
        }

        return false;
    }

    internal bool IsPressing(Widget widget)
    {
        foreach (var pointer in _pointers)
        {
            if (pointer.Pressed == widget.Owner)
                return true;
        }

        return widget == _submitted;
    }

    /// <summary>Whether a key press is typing, which the action must not hear.</summary>
    internal bool Withholds(in InputEvent input, InputAction action) =>
        input is { Kind: InputEventKind.Down, Control.Device: DeviceKind.Keyboard }
        && action != Actions?.Cancel
        && IsTyping;

    internal void BeginFrame()
    {
        DropUnusableFocus();
        if (Selected is { IsInteractable: true } selected)
            selected.RaiseWhileSelected();
    }

    internal void Handle(in InputEvent input, List<InputAction> performed)
    {
        if (input.Control.Device == DeviceKind.Mouse)
            HandleMouse(input);
        else if (input.Control.Device == DeviceKind.Touch)
            HandleTouch(input);
        else if (input.Control.Device == DeviceKind.Keyboard && IsTyping)
            HandleTyping(input);
        else if (input.Kind == InputEventKind.Down && Actions is { Navigate.Enabled: true } actions)
            HandleNavigation(actions, performed);
    }

    internal void EndFrame()
    {
        Mouse.MoveTo(InputSystem.Current.MousePosition);
        if (Actions is not { Submit.IsPressed: true })
            _submitted = null;

        // No menu has offered a place for the focus to start at.
        if (_isFocusWanted && Selected is null)
            Select(NeighbourSearch.FirstReachable());
        _isFocusWanted = false;

        if (Actions is { Navigate.IsPressed: true } actions && Time.UnscaledNow >= _nextRepeat && !IsTyping)
            Navigate(actions.Navigate.Direction, RepeatInterval);
    }

    private void HandleMouse(in InputEvent input)
    {
        Mouse.MoveTo(InputSystem.Current.MousePosition);
        if (input.Kind == InputEventKind.Scroll)
            Mouse.Scroll(input.Value);
        else if (input.Kind == InputEventKind.Down && input.Control == MouseButton.Left)
            Mouse.Press();
        else if (input.Kind == InputEventKind.Up && input.Control == MouseButton.Left)
            Mouse.Release();
    }

    private void HandleTouch(in InputEvent input)
    {
        var pointer = TrackerOf(input.Finger);
        pointer.MoveTo(input.Value);
        if (input.Kind == InputEventKind.Down)
        {
            pointer.Press();
        }
        else if (input.Kind == InputEventKind.Up)
        {
            pointer.Release();
            pointer.MoveTo(null);
            _pointers.Remove(pointer);
        }
    }

    private PointerTracker TrackerOf(long finger)
    {
        foreach (var pointer in _pointers)
        {
            if (pointer.Finger == finger)
                return pointer;
        }

        _pointers.Add(new PointerTracker(finger));
        return _pointers[^1];
    }

    private void HandleTyping(in InputEvent input)
    {
        if (input.TypedText is { } text)
            Selected?.Run(static (widget, text) => widget.OnText(text), text);
        else if (input.Kind is InputEventKind.Down or InputEventKind.Repeat)
            Selected?.Run(static (widget, key) => widget.OnKey(key), (Key)input.Control.Code);
    }

    private void HandleNavigation(NavigationActions actions, List<InputAction> performed)
    {
        DropUnusableFocus();
        if (performed.Contains(actions.Navigate))
        {
            _isFocusWanted = Selected is null;
            Navigate(actions.Navigate.Direction, RepeatDelay);
        }
        else if (performed.Contains(actions.Submit) && Selected is { IsInteractable: true } selected)
        {
            _submitted = selected;
            selected.Run(static widget => widget.OnSubmit());
        }
    }

    private void Navigate(Vector2 direction, float secondsToRepeat)
    {
        _nextRepeat = Time.UnscaledNow + secondsToRepeat;
        Selected?.Run(static (widget, direction) => widget.OnMove(direction), direction);
    }

    private void DropUnusableFocus()
    {
        if (Selected is { IsShown: false } or { IsCovered: true })
            Select(null);
    }
}
