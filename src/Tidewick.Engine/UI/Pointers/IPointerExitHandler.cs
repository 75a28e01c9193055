namespace Tidewick.Engine.UI.Pointers;

/// <summary>Hears a pointer leave the hit areas on and below its object.</summary>
public interface IPointerExitHandler
{
    void OnPointerExit(PointerEvent pointer);
}
