using SkiaSharp;
using Tidewick.Engine.Graphics;

namespace Tidewick.Desktop.Display;

/// <summary>A sprite in the form that the system takes for an icon or a cursor.</summary>
internal readonly unsafe struct SystemPicture : IDisposable
{
    public SystemPicture(Sprite sprite, float scale)
    {
        var size = Vector2.Round(sprite.PixelSize * scale);
        var info = new SKImageInfo((int)size.X, (int)size.Y, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        using var image = sprite.Rasterize(info.Width, info.Height);
        Surface = SDL_CreateSurface(info.Width, info.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888);
        image.ReadPixels(info, Surface->pixels, Surface->pitch);
    }

    public SDL_Surface* Surface { get; }

    public void Dispose() => SDL_DestroySurface(Surface);
}
