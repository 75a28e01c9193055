/*
 * Sets the share of spare width before a text: 0, 0.5 or 1.
 */
namespace Tidewick.Engine.Text;

public enum HorizontalAlignment
{
    Left,
    Center,
    Right,
}
