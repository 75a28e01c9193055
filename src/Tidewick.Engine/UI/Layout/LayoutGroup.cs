using Tidewick.Engine.Graphics;

namespace Tidewick.Engine.UI.Layout;

/// <summary>Places its object's active children. A child with a <see cref="Pin"/> of its own is left alone.</summary>
public abstract class LayoutGroup : Component, ILayout
{
    public Insets Padding { get; set; }

    /// <summary>Whether the object takes the size of what it holds.</summary>
    public bool FitsContent { get; set; } = true;

    /// <summary>
    /// Where the children gather when there is room to spare: (0, 0) is the bottom left, (1, 1) the top right.
    /// </summary>
    public Vector2 Alignment { get; set; } = new(0.5f);

    void ILayout.Measure()
    {
        if (FitsContent)
            Owner.Size = MeasureContent() + Padding.Size;
    }

    void ILayout.Arrange()
    {
        var room = Padding.Shrink(Owner.Bounds);
        var size = MeasureContent();
        Arrange(new Rect(room.Min + ((room.Size - size) * Alignment), size));
    }

    protected static bool TakesPart(SceneObject child) => child.ActiveSelf && child.Get<Pin>() is null;

    protected static void Place(SceneObject child, Vector2 bottomLeft) =>
        child.LocalPosition = bottomLeft - child.Bounds.Min;

    protected abstract Vector2 MeasureContent();

    protected abstract void Arrange(Rect area);
}
