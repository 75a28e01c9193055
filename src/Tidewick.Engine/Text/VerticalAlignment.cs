/*
 * Lists three vertical places, numbered 0 to 2 from the top down.
 */
namespace Tidewick.Engine.Text;

public enum VerticalAlignment
{
    Top,
    Middle,
    Bottom,
}
