namespace Tidewick.Engine.UI.Pointers;

/// <summary>Hears the left mouse button or a finger go down on a hit area on or below its object.</summary>
public interface IPointerDownHandler
{
    void OnPointerDown(PointerEvent pointer);
}
