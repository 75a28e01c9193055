using Tidewick.Engine.Graphics;
using Tidewick.Runtime.Util.Tweening;

namespace Tidewick.Runtime.Game.Play.Customer;

/// <summary>One dirty plate of a <see cref="PlateStack"/>.</summary>
public sealed class SinglePlate : Component
{
    private const float WhiskSeconds = 0.25f;
    private const float WhiskHeight = 0.6f;

    /// <summary>How much it adds to the stack, in the stack's units.</summary>
    public required float height;

    public SpriteRenderer PlateSprite => Owner.RequireBelow<SpriteRenderer>();

    /// <summary>Leaves the stack, which may go with its guest this very frame, and vanishes with a hop.</summary>
    public void WhiskAway()
    {
        var position = Owner.Position;
        Owner.LocalScale *= Owner.Parent!.LocalScale;
        Owner.SortingOrder = Owner.TotalSortingOrder;
        Scene.Spawn(Owner).Position = position;
        Tween.ParallelTween.Create(Owner, destroyOnFinishTween: true)
            .Move(Owner, position + new Vector2(0, WhiskHeight), WhiskSeconds, EasingFunctions.EaseOutCubic)
            .Scale(Owner, Vector2.Zero, WhiskSeconds, EasingFunctions.EaseInBack)
            .StartTween();
    }
}
