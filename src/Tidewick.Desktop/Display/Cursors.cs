/*
 * Makes a mouse cursor the first time a sprite is shown at a given scale, and keeps it for reuse
 * until disposal, which has to come before SDL is shut down.
 */
using Tidewick.Engine.Graphics;

namespace Tidewick.Desktop.Display;

/// <summary>Turns sprites into mouse cursors, each once.</summary>
internal sealed unsafe class Cursors : IDisposable
{
    /// <summary>Cursor art is drawn larger than a desktop's pointer.</summary>
    private const float ArtScale = 0.75f;

    private readonly Dictionary<(Sprite Picture, float Scale), nint> _made = [];
    private nint _shown;

    public void Show(Sprite picture, float contentScale)
    {
        if (!_made.TryGetValue((picture, contentScale), out var cursor))
            _made[(picture, contentScale)] = cursor = Make(picture, contentScale * ArtScale);

        // A cursor that could not be made is 0 and leaves the previous one on the screen.
        if (cursor != _shown && cursor != 0)
            SDL_SetCursor((SDL_Cursor*)cursor);
        _shown = cursor;
    }

    public void Dispose()
    {
        foreach (var cursor in _made.Values)
            SDL_DestroyCursor((SDL_Cursor*)cursor);
        _made.Clear();
    }

    private static nint Make(Sprite sprite, float scale)
    {
        // At a content scale of 2 these are rasterised at 1.5 and 3 times the sprite's size; SDL
        // picks the denser one for dense displays. SDL keeps what it needs of both, so they can be
        // released here.
        using var picture = new SystemPicture(sprite, scale);
        using var dense = new SystemPicture(sprite, 2 * scale);
        SDL_AddSurfaceAlternateImage(picture.Surface, dense.Surface);
        return (nint)SDL_CreateColorCursor(picture.Surface, 0, 0);
    }
}
