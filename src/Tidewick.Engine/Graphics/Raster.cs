using SkiaSharp;

namespace Tidewick.Engine.Graphics;

/// <summary>A sprite's pixels at one scale, without the clear margin that would be drawn for nothing.</summary>
internal sealed class Raster : IDisposable
{
    private const int LargestSide = 4096;
    private const int BytesPerPixel = 4;
    private const int AlphaOffset = 3;

    /// <summary>A thinner margin is not worth a copy of the pixels.</summary>
    private const float LargestTrimmedShare = 0.9f;

    private readonly Vector2 _fullSize;
    private readonly SKRectI _kept;
    private readonly SKRectI _solid;

    /// <summary>May be called from any thread.</summary>
    public Raster(Sprite sprite, float scale)
    {
        Scale = scale;
        _fullSize = Vector2.Clamp(Vector2.Round(sprite.PixelSize * scale), Vector2.One, new Vector2(LargestSide));
        Image = sprite.Rasterize((int)_fullSize.X, (int)_fullSize.Y);
        _kept = Image.Info.Rect;
        if (sprite.Border is not null)
            return;

        using var pixels = Image.PeekPixels();
        _solid = FindSolidRows(pixels);
        var ink = FindInk(pixels);
        if (ink.Width * ink.Height > LargestTrimmedShare * pixels.Width * pixels.Height)
            return;

        _kept = ink;
        using var whole = Image;
        using var part = pixels.ExtractSubset(_kept);
        Image = SKImage.FromPixelCopy(part);
    }

    /// <summary>Pixels to one pixel of the sprite.</summary>
    public float Scale { get; }

    public SKImage Image { get; private set; }

    /// <summary>The number of the last frame that showed it.</summary>
    public long LastShown { get; set; }

    /// <summary>Where the image goes when the whole sprite is stretched over the target.</summary>
    public SKRect PlaceIn(SKRect target) => Map(_kept, target);

    /// <summary>A part of the target through which nothing behind the sprite shows; it may be empty.</summary>
    public SKRect SolidPartOf(SKRect target) => Map(_solid, target);

    /// <summary>Hands the pixels to the GPU, so that they are held once and not twice.</summary>
    public void MoveTo(GRContext gpu)
    {
        if (Image.ToTextureImage(gpu) is not { } texture)
            return;

        Image.Dispose();
        Image = texture;
    }

    public void Dispose() => Image.Dispose();

    private static SKRectI FindInk(SKPixmap pixels)
    {
        var (left, top, right, bottom) = (pixels.Width, pixels.Height, 0, 0);
        for (var y = 0; y < pixels.Height; y++)
        {
            var row = Row(pixels, y);
            if (row.IndexOfAnyExcept((byte)0) is >= 0 and var first)
            {
                left = Math.Min(left, first / BytesPerPixel);
                right = Math.Max(right, (row.LastIndexOfAnyExcept((byte)0) / BytesPerPixel) + 1);
                (top, bottom) = (Math.Min(top, y), y + 1);
            }
        }

        // One clear pixel all round keeps the edges soft when the image is turned or scaled.
        return bottom == 0
            ? SKRectI.Create(1, 1)
            : SKRectI.Intersect(new SKRectI(left - 1, top - 1, right + 1, bottom + 1), pixels.Rect);
    }

    /// <summary>The longest run of rows that are opaque from side to side.</summary>
    private static SKRectI FindSolidRows(SKPixmap pixels)
    {
        var longest = SKRectI.Empty;
        for (int y = 0, top = 0; y < pixels.Height; y++)
        {
            if (!IsOpaque(Row(pixels, y)))
                top = y + 1;
            else if (y + 1 - top > longest.Height)
                longest = new SKRectI(0, top, pixels.Width, y + 1);
        }

        return longest;
    }

    private static bool IsOpaque(ReadOnlySpan<byte> row)
    {
        for (var i = AlphaOffset; i < row.Length; i += BytesPerPixel)
        {
            if (row[i] != byte.MaxValue)
                return false;
        }

        return true;
    }

    private static ReadOnlySpan<byte> Row(SKPixmap pixels, int y) =>
        pixels.GetPixelSpan().Slice(y * pixels.RowBytes, pixels.Width * BytesPerPixel);

    private SKRect Map(SKRectI pixels, SKRect target)
    {
        var (across, down) = (target.Width / _fullSize.X, target.Height / _fullSize.Y);
        return SKRect.Create(
            target.Left + (pixels.Left * across),
            target.Top + (pixels.Top * down),
            pixels.Width * across,
            pixels.Height * down);
    }
}
