namespace Tidewick.Engine.Text;

/// <summary>A run of a layout's characters.</summary>
/// <param name="VisibleEnd">The end without the spaces that hang there.</param>
/// <param name="Width">Up to the visible end, in ems.</param>
internal readonly record struct TextLine(int Start, int VisibleEnd, int End, float Width);
