using System.Globalization;
using System.Xml;
using SkiaSharp;
using Svg.Skia;
using Tidewick.Engine.Assets;

namespace Tidewick.Engine.Graphics;

/// <summary>An SVG picture. Loading it reads only its size; the drawing is parsed when first needed.</summary>
public sealed class Sprite : Asset
{
    public const float PixelsPerUnit = 100;

    private readonly string _file;
    private Lazy<SKPicture> _picture;

    internal Sprite(string file)
    {
        _file = file;
        _picture = new(Parse);
        try
        {
            using var reader = XmlReader.Create(file);
            reader.MoveToContent();
            PixelSize = new Vector2(Number(reader["width"]), Number(reader["height"]));
            if (reader["data-slice"]?.Split(' ') is [var left, var top, var right, var bottom])
                Border = new Insets(Number(left), Number(top), Number(right), Number(bottom));
        }
        catch (Exception exception) when (exception is XmlException or FormatException or IOException)
        {
            throw new ContentException(file, exception.Message, exception);
        }
    }

    /// <summary>In pixels at 1080p.</summary>
    public Vector2 PixelSize { get; }

    /// <summary>
    /// The rim, in pixels, that keeps its shape when the picture is stretched; the root's "data-slice".
    /// </summary>
    public Insets? Border { get; }

    /// <summary>Goes up whenever the rasters of it change, and with them, maybe, what it looks like on the screen.</summary>
    internal int RasterVersion { get; set; }

    /// <summary>Parses the drawing now, so that showing it later is quick. May be called from any thread.</summary>
    public void Prepare() => _ = _picture.Value;

    /// <summary>Lets go of the parsed drawing, to save memory. It is parsed anew when needed.</summary>
    internal void Release() => _picture = new(Parse);

    /// <summary>Draws the picture into a new image of the given size.</summary>
    public SKImage Rasterize(int width, int height)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.Scale(width / PixelSize.X, height / PixelSize.Y);
        surface.Canvas.DrawPicture(_picture.Value);
        return surface.Snapshot();
    }

    private static float Number(string? text) => float.Parse(text ?? "", CultureInfo.InvariantCulture);

    private SKPicture Parse()
    {
        try
        {
            return new SKSvg().Load(_file) ?? throw new ContentException(_file, "It holds no picture.");
        }
        catch (Exception exception) when (exception is not ContentException)
        {
            throw new ContentException(_file, exception.Message, exception);
        }
    }
}
