namespace Tidewick.Engine.UI.Pointers;

/// <summary>Hears a pointer move that was pressed on or below its object. Such a press is no click.</summary>
public interface IDragHandler
{
    void OnDrag(PointerEvent pointer);
}
