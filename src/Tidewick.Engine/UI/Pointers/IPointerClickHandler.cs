namespace Tidewick.Engine.UI.Pointers;

/// <summary>Hears a press that both began and ended on or below its object.</summary>
public interface IPointerClickHandler
{
    void OnPointerClick(PointerEvent pointer);
}
