using Tidewick.Engine.Graphics;
using Tidewick.Engine.Hosting;
using Tidewick.Engine.Input;
using Tidewick.Engine.Text;
using Tidewick.Engine.Timing;
using Tidewick.Engine.UI.Layout;
using Tidewick.Engine.UI.Pointers;

namespace Tidewick.Engine.UI.Widgets;

/// <summary>
/// Takes typed text while it is selected, and scrolls to keep its caret in sight. It draws the text, a placeholder and
/// the caret; a theme adds the frame and styles the two labels.
/// </summary>
public sealed class TextField : Widget, ILayout
{
    private const float CaretWidth = 3;
    private const float BlinkSeconds = 1.1f;

    private readonly EditableText _text = new();
    private readonly SceneObject _window = new("Window");
    private readonly Wash _caret;
    private double _blinkStart;

    public TextField()
    {
        _window.Add(new Mask());
        PlaceholderLabel = AddPart("Placeholder", new Label { Color = Color.Black with { A = 0.45f } });
        Label = AddPart("Text", new Label { Color = Color.Black, IsPlain = true, IsBeingTypedIn = true });
        _caret = AddPart("Caret", new Wash { Enabled = false });
        Label.Alignment = PlaceholderLabel.Alignment = HorizontalAlignment.Left;
    }

    /// <summary>Raised when the player has changed the text.</summary>
    public event Action<string>? Changed;

    /// <summary>Raised by Enter in a field of one line.</summary>
    public event Action<string>? Submitted;

    /// <summary>Setting it puts the caret at the end, and raises nothing.</summary>
    public string Text
    {
        get => _text.Value;
        set => _text.Replace(value);
    }

    /// <summary>Shown while the field is empty.</summary>
    public string Placeholder
    {
        get => PlaceholderLabel.Text;
        set => PlaceholderLabel.Text = value;
    }

    public bool IsMultiline
    {
        get => _text.AllowsLineBreaks;
        init
        {
            _text.AllowsLineBreaks = Label.Wraps = PlaceholderLabel.Wraps = value;
            Label.VerticalAlignment = value ? VerticalAlignment.Top : VerticalAlignment.Middle;
            PlaceholderLabel.VerticalAlignment = Label.VerticalAlignment;
        }
    }

    /// <inheritdoc cref="EditableText.MaxLength"/>
    public int MaxLength
    {
        get => _text.MaxLength;
        init => _text.MaxLength = value;
    }

    /// <summary>From the object's bounds to the text.</summary>
    public Insets Padding { get; set; } = new(horizontal: 20, vertical: 10);

    /// <summary>Shows the text; the caret takes its colour.</summary>
    public Label Label { get; }

    public Label PlaceholderLabel { get; }

    public override bool ClaimsKeyboard => true;

    private static bool IsShiftHeld => IsEitherHeld(Key.LeftShift, Key.RightShift);

    // Some keyboards type with AltGr, which arrives as Ctrl and Alt together.
    private static bool IsCommandHeld => IsEitherHeld(Key.LeftMeta, Key.RightMeta)
        || (IsEitherHeld(Key.LeftCtrl, Key.RightCtrl) && !IsEitherHeld(Key.LeftAlt, Key.RightAlt));

    /// <summary>The label, brought up to date: several keys may arrive between two layouts.</summary>
    private Label Shown
    {
        get
        {
            Label.Text = Text;
            return Label;
        }
    }

    private Rect Caret => Shown.CaretAt(_text.Caret);

    public override void OnPointerDown(PointerEvent pointer)
    {
        if (IsInteractable && Label.Owner.ToLocal(pointer.Position) is { } point)
            MoveCaretTo(point);
    }

    void ILayout.Arrange()
    {
        var area = Padding.Shrink(Owner.Bounds);
        _window.LocalPosition = area.Center;
        _window.Size = area.Size + new Vector2(2 * CaretWidth);
        Label.Owner.Size = PlaceholderLabel.Owner.Size = area.Size;
        PlaceholderLabel.Enabled = Text.Length == 0;

        var isEditing = IsSelected && IsInteractable;
        var caret = Shown.CaretAt(isEditing ? _text.Caret : 0);
        Label.Owner.LocalPosition = ScrollToShow(caret);
        _caret.Enabled = isEditing && (Time.UnscaledNow - _blinkStart) % BlinkSeconds < BlinkSeconds / 2;
        _caret.Color = Label.Color;
        _caret.Owner.Size = caret.Size with { X = CaretWidth };

        // Spaces at the end of a wrapped line hang out of the window, and would take the caret with them.
        var place = Label.Owner.LocalPosition + caret.Center;
        _caret.Owner.LocalPosition = place with { X = MathF.Min(place.X, area.Size.X / 2) };
    }

    protected internal override void OnSelected() => RestartBlinking();

    protected internal override void OnText(string text)
    {
        var before = Text;
        _text.Insert(text);
        FinishEdit(before);
    }

    protected internal override void OnKey(Key key)
    {
        var before = Text;
        switch (key)
        {
            case Key.Backspace:
                _text.DeleteTo(_text.Previous);
                break;
            case Key.Delete:
                _text.DeleteTo(_text.Next);
                break;
            case Key.V when IsCommandHeld:
            case Key.Insert when IsShiftHeld:
                _text.Insert(Host.Current.Clipboard);
                break;
            case Key.Enter or Key.NumpadEnter when IsMultiline:
                _text.Insert("\n");
                break;
            case Key.Enter or Key.NumpadEnter:
                Listeners.Raise(Submitted, Text, Owner);
                break;
            case Key.LeftArrow or Key.RightArrow:
                _text.MoveTo(key == Key.LeftArrow ? _text.Previous : _text.Next);
                break;
            case Key.Home or Key.End:
                MoveCaretTo(Caret.Center with { X = key == Key.Home ? float.MinValue : float.MaxValue });
                break;
            case Key.UpArrow or Key.DownArrow:
                MoveByLine(key == Key.UpArrow ? 1 : -1);
                break;
            case Key.Tab:
                Leave(IsShiftHeld ? 1 : -1);
                break;
        }

        FinishEdit(before);
    }

    protected override void OnCreated() => Owner.AddChild(_window);

    private static bool IsEitherHeld(Key left, Key right) =>
        InputSystem.Current.IsHeld(left) || InputSystem.Current.IsHeld(right);

    private T AddPart<T>(string name, T graphic)
        where T : Graphic =>
        _window.AddChild(new SceneObject(name)).Add(graphic);

    private void RestartBlinking() => _blinkStart = Time.UnscaledNow;

    private void FinishEdit(string before)
    {
        RestartBlinking();
        if (Text != before)
            Listeners.Raise(Changed, Text, Owner);
    }

    private void MoveCaretTo(Vector2 point)
    {
        _text.MoveTo(Shown.IndexAt(point));
        RestartBlinking();
    }

    /// <summary>From the first or the last line, the arrow keys go on to the next widget.</summary>
    private void MoveByLine(int upwards)
    {
        var from = Caret;
        var index = Shown.IndexAt(from.Center + (upwards * from.Size));
        if (Shown.CaretAt(index).Center.Y == from.Center.Y)
            Leave(upwards);
        else
            _text.MoveTo(index);
    }

    /// <summary>Left and right belong to the caret, so a widget beside the field is reached this way too.</summary>
    private void Leave(int upwards) =>
        (FindNeighbour(new Vector2(0, upwards)) ?? FindNeighbour(new Vector2(-upwards, 0)))?.Select();

    /// <summary>Where the label must stand, moved as little as possible, for the caret to be in the window.</summary>
    private Vector2 ScrollToShow(Rect caret)
    {
        var view = Label.Owner.Bounds;
        var position = Vector2.Clamp(Label.Owner.LocalPosition, view.Min - caret.Min, view.Max - caret.Max);
        return IsMultiline
            ? new Vector2(0, MathF.Min(position.Y, MathF.Max(0, Label.TextSize.Y - view.Size.Y)))
            : new Vector2(MathF.Max(position.X, MathF.Min(0, view.Max.X - Shown.CaretAt(Text.Length).Max.X)), 0);
    }
}
