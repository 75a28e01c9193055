using Tidewick.Engine.Graphics;
using Tidewick.Engine.UI;
using Tidewick.Runtime.Game.Play.Dishes;

namespace Tidewick.Tests.WholeGame.Floor;

/// <summary>The price tags of the dishes on the belts.</summary>
public sealed class PriceTagTests
{
    private static readonly string[] FullBelt =
    [
        "ChirashiBowl", "RainbowRoll", "KappaMaki", "TunaNigiri", "GrilledMushroom", "CucumberBoat", "SalmonHosomaki",
        "TunaTartare", "FrozenPoop", "Poop", "IkuraMaki", "Futomaki",
    ];

    [Fact]
    public void On_a_full_belt_tags_cover_neither_one_another_nor_the_dishes_nor_the_seat_keys()
    {
        using var game = TestGame.InKitchen();
        foreach (var (kind, seat) in new[] { ("Miner", 0), ("Axolotl", 1), ("Granny", 2), ("Miner", 3) })
            game.Seat(kind, seat, "TamagoNigiri");

        // Some come in pairs, as extra copies of a roll do, so that their dishes overlap.
        foreach (var (dish, i) in FullBelt.Select((dish, i) => (dish, i)))
        {
            game.Serve(dish);
            game.RunFor(i % 3 == 0 ? 0.1f : 0.6f);
        }

        var seatKeys = Scene.FindAll<Image>()
            .Where(image => image.Owner.Name is "Key 1" or "Key 2" or "Key 3" or "Key 4")
            .Select(key => key.Owner.WorldBounds)
            .ToArray();
        Assert.Equal(4, seatKeys.Length);
        for (var look = 0; look < 30; look++)
        {
            game.RunFor(0.1f);
            var dishes = game.Restaurant.Dishes.Where(Riding).ToArray();
            Assert.True(dishes.Length > 8);
            var tags = dishes.Select(dish => dish.priceParent.WorldBounds).ToArray();
            Rect[] pictures =
                [.. dishes.SelectMany(dish => new[] { Drawn(dish.spriteRenderer), Drawn(dish.plateSpriteRenderer) })];

            foreach (var (tag, i) in tags.Select((tag, i) => (tag, i)))
            {
                Assert.DoesNotContain(tags.Where((_, j) => j != i), other => other.Overlaps(tag));
                Assert.DoesNotContain(pictures, picture => picture.Overlaps(tag));
                Assert.DoesNotContain(seatKeys, key => key.Overlaps(tag));
            }
        }
    }

    /// <summary>On a belt with its tag, and not hopping through a portal.</summary>
    private static bool Riding(Dish dish) => dish.priceParent.IsActive && dish.Owner.LocalScale == Vector2.One;

    /// <summary>Where the picture is drawn, which is not the size of what a tap finds.</summary>
    private static Rect Drawn(SpriteRenderer picture)
    {
        var toWorld = picture.Owner.LocalToWorld;
        var scale = Vector2.TransformNormal(Vector2.UnitX, toWorld).Length();
        return Rect.Around(picture.Owner.Position, picture.Sprite!.PixelSize / Sprite.PixelsPerUnit * scale);
    }
}
