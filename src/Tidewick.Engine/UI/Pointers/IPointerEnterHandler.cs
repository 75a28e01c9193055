namespace Tidewick.Engine.UI.Pointers;

/// <summary>Hears a pointer come onto a hit area on or below its object.</summary>
public interface IPointerEnterHandler
{
    void OnPointerEnter(PointerEvent pointer);
}
