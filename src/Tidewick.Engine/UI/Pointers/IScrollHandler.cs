namespace Tidewick.Engine.UI.Pointers;

/// <summary>Hears the wheel turn over a hit area on or below its object.</summary>
public interface IScrollHandler
{
    void OnScroll(PointerEvent pointer);
}
