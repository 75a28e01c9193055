/*
 * Lays out the game's pictures in captioned grids, one sheet for each folder, plus one with small
 * food and customers and one with lettering. Pictures finds and loads the sprites, Tiles arranges
 * them on a page, and Sheet turns the result into a shot.
 */
using Tidewick.Engine.Graphics;
using Tidewick.Engine.UI;
using Tidewick.Scenes;

namespace Tidewick.Playtest.Shots;

/// <summary>All the art, folder by folder, and the lettering.</summary>
public static class ContactSheets
{
    /// <summary>The size at which food must still be told apart.</summary>
    private const float GlanceSize = 48;

    private const float CaptionHeight = 24;

    private static readonly Vector2 Page = new(1880, 1050);

    public static IEnumerable<Shot> All =>
    [
        .. Pictures("")
            .GroupBy(sprite => string.Join('-', sprite.Path.Split('/').SkipLast(1)).ToLowerInvariant())
            .Select(folder => Sheet($"sheet-{folder.Key}", () => Tiles([.. folder], Page.Y))),
        Sheet("sheet-at-a-glance", () => Tiles(
            [.. Pictures("Art/Dishes"), .. Pictures("Art/Ingredients"), .. Pictures("Art/Customers")], GlanceSize)),
        Sheet("sheet-lettering", LetteringProof.Build),
    ];

    /// <summary>
    /// Keeps only paths with an SVG file behind them, and checks that before loading.
    /// </summary>
    private static IEnumerable<Sprite> Pictures(string folder) => KelpLantern.Definition.Content.PathsIn(folder)
        .Where(path => File.Exists(Path.Combine(KelpLantern.Definition.Content.Folder, $"{path}.svg")))
        .Select(KelpLantern.Definition.Content.Load<Sprite>);

    /// <summary>
    /// The scene is built when the shot is taken and not when the list is made, because spawning
    /// needs a running game.
    /// </summary>
    private static Shot Sheet(string name, Func<SceneObject> build) => new(name, game =>
    {
        Scene.Spawn(build().Layered(Layer.DeveloperTools));
        game.Step();
    });

    private static SceneObject Tiles(Sprite[] sprites, float largestPicture)
    {
        // Finds the fewest columns, and so the largest square cells, that fit the page's height.
        // Ten sprites in four columns need 3 rows of 470, or 1410, which is too high; five columns
        // need 2 rows of 376, or 752.
        var columns = Enumerable.Range(1, sprites.Length)
            .First(count => Math.Ceiling((float)sprites.Length / count) * Page.X / count <= Page.Y);
        var cell = Page.X / columns;
        // Cells of 376 leave 348 for the picture. Its longer side gets that length, so 200 by 100
        // becomes 348 by 174.
        var picture = Math.Min(largestPicture, cell - CaptionHeight - 4);
        var grid = Grid(columns, cell, cell, spacing: 0).Holding(sprites.Select(sprite =>
        {
            var caption = Text(cell - 4, fontSize: 15).Plain().Tinted(Palette.Paper);
            caption.Text = sprite.Name;
            return Column(
                Picture(sprite).Sized(sprite.PixelSize * picture / Math.Max(sprite.PixelSize.X, sprite.PixelSize.Y)),
                caption).Spaced(2);
        }));
        return Canvas.Create("Contact sheet").With(new Wash { Color = Color.FromHex(0x3D6278) }).Holding(grid);
    }
}
