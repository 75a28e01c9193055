using Tidewick.Engine.UI;
using Tidewick.Runtime.Game.Run;

namespace Tidewick.Runtime.Game.UserInterface;

/// <summary>A free place for a card of some group.</summary>
public sealed class EmptyAugmentInBook : Component
{
    public void Setup(AugmentGroup group) =>
        Owner.FindBelow<Image>(includeInactive: true)!.Sprite = IAugment.GetSmallBackgroundSpriteByGroup(group);
}
