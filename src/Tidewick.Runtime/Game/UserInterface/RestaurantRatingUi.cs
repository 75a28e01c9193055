using Tidewick.Runtime.Game.Play.Customer;
using Tidewick.Runtime.Game.Run;
using Tidewick.Runtime.Util.Serialized;
using Tidewick.Runtime.Util.Tweening;

namespace Tidewick.Runtime.Game.UserInterface;

/// <summary>The restaurant's stars, which swell when the rating rises and flinch when it falls.</summary>
public sealed class RestaurantRatingUi : Component
{
    private const float SwellScale = 1.2f;
    private const float FlinchScale = 0.8f;
    private const float HalfBumpSeconds = 0.5f;

    /// <summary>The mask's width at the lowest and at the highest rating.</summary>
    public required MinMaxFloat maskRange;

    /// <summary>Cuts the lit stars off from the right.</summary>
    public required SceneObject mask;

    public required SceneObject tutorialAnchor;

    private float _shownRating;

    /// <summary>Changes of the rating add up meanwhile, and are then shown as one.</summary>
    private bool _isBumping;

    protected override void OnCreated() => _shownRating = RunData.Inst.RestaurantRating;

    protected override void OnFrame()
    {
        if (_isBumping)
            return;

        var rating = RunData.Inst.RestaurantRating;
        mask.Size = mask.Size with { X = maskRange.GetLerp(rating) };
        if (rating > _shownRating)
        {
            Bump(SwellScale);
        }
        else if (rating < _shownRating)
        {
            RatingStar.SpawnDescreasingStar();
            Bump(FlinchScale);
        }

        _shownRating = rating;
    }

    private void Bump(float scale)
    {
        _isBumping = true;
        Tween.SequentialTween.Create(Owner)
            .Scale(Owner, new Vector2(scale), HalfBumpSeconds, EasingFunctions.EaseOutBack)
            .Scale(Owner, Vector2.One, HalfBumpSeconds, EasingFunctions.EaseInBack)
            .StartTween(() => _isBumping = false);
    }
}
