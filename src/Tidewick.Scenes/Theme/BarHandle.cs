using Tidewick.Engine.UI.Pointers;

namespace Tidewick.Scenes.Theme;

/// <summary>Reports how far along its object a pointer presses or drags: 0 at the left edge, 1 at the right.</summary>
public sealed class BarHandle(Action<float> moveTo) : HitArea, IPointerDownHandler, IDragHandler
{
    public void OnPointerDown(PointerEvent pointer) => OnDrag(pointer);

    public void OnDrag(PointerEvent pointer)
    {
        var bounds = Owner.WorldBounds;
        moveTo((pointer.Position.X - bounds.Min.X) / bounds.Size.X);
    }
}
