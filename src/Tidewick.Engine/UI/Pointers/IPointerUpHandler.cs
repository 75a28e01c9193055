namespace Tidewick.Engine.UI.Pointers;

/// <summary>Hears the end of a press that began on or below its object, wherever the pointer is by then.</summary>
public interface IPointerUpHandler
{
    void OnPointerUp(PointerEvent pointer);
}
