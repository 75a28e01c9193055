using Tidewick.Engine.Graphics;
using Tidewick.Engine.Timing;
using Tidewick.Engine.UI.Layout;
using Tidewick.Engine.UI.Pointers;

namespace Tidewick.Engine.UI.Widgets;

/// <summary>
/// A window on a child that is taller than it, moved by the wheel, by dragging, and to keep the focus in sight. Give a
/// list that holds no widgets a <see cref="Widget.Navigation"/>, and the keys scroll it.
/// </summary>
public sealed class ScrollView : Widget, ILayout, IScrollHandler, IDragHandler
{
    /// <summary>Local units to a notch of the wheel or a press of a key.</summary>
    private const float StepLength = 120;

    /// <summary>Local units that are kept in sight around the focus.</summary>
    private const float FocusMargin = 24;

    /// <summary>How fast the content catches up; the distance left shrinks by e this many times a second.</summary>
    private const float GlideRate = 18;

    private float _goal;
    private Widget? _followed;

    public ScrollView() => Navigation = Navigation.None;

    /// <summary>The child that is scrolled.</summary>
    public required SceneObject Content { get; init; }

    /// <summary>How far the content's top lies above the window's, in local units.</summary>
    public float Offset { get; private set; }

    public float MaxOffset => Math.Max(0, Content.Size.Y - Owner.Size.Y);

    public void JumpTo(float offset) => Offset = _goal = Math.Clamp(offset, 0, MaxOffset);

    void IScrollHandler.OnScroll(PointerEvent pointer) => GlideBy(-pointer.Delta.Y * StepLength);

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
        if (Owner.ToLocal(pointer.Position) - Owner.ToLocal(pointer.Position - pointer.Delta) is { } moved)
            JumpTo(Offset + moved.Y);
    }

    void ILayout.Arrange()
    {
        _goal = Math.Min(_goal, MaxOffset);
        Offset = Math.Min(Offset, MaxOffset);
        Content.LocalPosition = new Vector2(
            Owner.Bounds.Center.X - Content.Bounds.Center.X,
            Owner.Bounds.Max.Y + Offset - Content.Bounds.Max.Y);
    }

    protected internal override void OnMove(Vector2 direction)
    {
        var before = _goal;
        GlideBy(-direction.Y * StepLength);
        if (_goal == before)
            base.OnMove(direction);
    }

    protected override void OnCreated()
    {
        if (Owner.Get<Mask>() is null)
            Owner.Add(new Mask());
    }

    protected override void OnFrame()
    {
        // A new list is laid out only at the end of its first frame.
        var selected = EventSystem.Current.Selected;
        if (selected != _followed && MaxOffset > 0)
        {
            _followed = selected;
            if (selected is not null && selected.IsWithin(Content))
                Reveal(selected.Owner);
        }

        const float Arrived = 0.5f;
        var left = (_goal - Offset) * MathF.Exp(-GlideRate * Time.UnscaledDelta);
        Offset = Math.Abs(left) < Arrived ? _goal : _goal - left;
    }

    private void GlideBy(float distance) => _goal = Math.Clamp(_goal + distance, 0, MaxOffset);

    private void Reveal(SceneObject item)
    {
        if (!Matrix3x2.Invert(Content.LocalToWorld, out var toContent))
            return;

        var bounds = item.Bounds.Transform(item.LocalToWorld * toContent);
        var top = Content.Bounds.Max.Y - bounds.Max.Y - FocusMargin;
        var bottom = Content.Bounds.Max.Y - bounds.Min.Y + FocusMargin;
        GlideBy(Math.Min(Math.Max(_goal, bottom - Owner.Size.Y), top) - _goal);
    }
}
