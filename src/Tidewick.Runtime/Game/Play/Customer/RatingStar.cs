/*
 * Spawns a short-lived star from a template and hands it to a tween, which moves it and destroys
 * it at the end, so callers keep no reference. Both methods look up the rating display in the
 * scene when called and use its position as one end of the flight, so a RestaurantRatingUi has to
 * be there.
 */
using Tidewick.Runtime.Game.UserInterface;
using Tidewick.Runtime.Util.Tweening;

namespace Tidewick.Runtime.Game.Play.Customer;

/// <summary>A star that flies from a guest to the rating, or drops off it. It is only for show.</summary>
public sealed class RatingStar : Component
{
    public const string TemplatePath = "UI/RatingStar";

    private const float FlySeconds = 0.5f;
    private const float FallSeconds = 1;
    private const float ShrinkSeconds = 0.5f;

    private static Vector2 RatingPosition => Scene.Require<RestaurantRatingUi>().Owner.Position;

    public static void SpawnIncreaseStar(Vector2 position)
    {
        var star = Spawn(position);
        Tween.SequentialTween.Create(star, destroyOnFinishTween: true)
            .Move(star, RatingPosition, FlySeconds, EasingFunctions.EaseInOutCirc)
            .StartTween();
    }

    public static void SpawnDescreasingStar()
    {
        var star = Spawn(RatingPosition);
        // The steps run one after the other: the star drops one unit in 1 second, then shrinks for
        // 0.5, and is gone after 1.5 seconds.
        Tween.SequentialTween.Create(star, destroyOnFinishTween: true)
            .Move(star, star.Position - Vector2.UnitY, FallSeconds, EasingFunctions.EaseOutCubic)
            .Scale(star, Vector2.Zero, ShrinkSeconds, EasingFunctions.EaseOutCubic)
            .StartTween();
    }

    private static SceneObject Spawn(Vector2 position)
    {
        var star = Scene.Spawn(Templates.Build(TemplatePath));
        star.Position = position;
        return star;
    }
}
