namespace Tidewick.Engine.Graphics;

/// <summary>
/// What decides how a graphic looks, apart from where it is drawn and in what colour. When it is the same in two
/// frames, and so are the place and the colour, the graphic draws the same pixels in both.
/// </summary>
/// <param name="Picture">The sprite or text it shows.</param>
/// <param name="Numbers">Whatever else it draws by: shares, flags, widths.</param>
internal readonly record struct GraphicLook(
    object? Picture, object? More, Rect Bounds, Vector4 Numbers, Color Ink = default);
