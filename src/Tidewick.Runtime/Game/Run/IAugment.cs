using Tidewick.Engine.Assets;
using Tidewick.Engine.Graphics;
using Tidewick.Runtime.Game.Play.Snapshot;
using Tidewick.Runtime.Game.Run.Augments;
using Tidewick.Runtime.Game.Run.Augments.ConstructionUpgrades;
using Tidewick.Runtime.Game.Run.Augments.CustomerAugments;
using Tidewick.Runtime.Game.Run.Augments.DeckBuildUpgrades;
using Tidewick.Runtime.Game.Run.Augments.MetaUpgrades;
using Tidewick.Runtime.Game.Run.Augments.ProgressionUpgrades;
using Tidewick.Runtime.Game.Run.Augments.RecipeUpgrades;
using Tidewick.Runtime.Game.Run.Augments.RestaurantUpgrades;
using Tidewick.Runtime.Game.Run.Augments.ServingUpgrades;
using Tidewick.Runtime.Game.Run.Augments.SushiMat;

namespace Tidewick.Runtime.Game.Run;

/// <summary>
/// An upgrade card, a perk or a piece of progress. An effect that it lacks is neutral, never missing.
/// </summary>
public interface IAugment
{
    static Sprite GetAugmentBackgroundSpriteByGroup(AugmentGroup group) => group switch
    {
        AugmentGroup.Perk => Content.Load<Sprite>("Art/Perk_Banner"),
        AugmentGroup.Devil => Content.Load<Sprite>("Art/Upgrade_Devil"),
        _ => Content.LoadAll<Sprite>("UI/UI_Upgrade_Base")[(int)group],
    };

    static Sprite GetSmallBackgroundSpriteByGroup(AugmentGroup group) =>
        group == AugmentGroup.Perk ? Content.Load<Sprite>("Art/Perk_Base") : GetAugmentBackgroundSpriteByGroup(group);

    /// <summary>The key of the augment in saves.</summary>
    string GetId();

    string GetTitle();

    /// <summary>Says what one more copy would bring.</summary>
    string GetDescription(int alreadyOwnAugmentCount);

    AugmentIcon GetIcon();

    AugmentGroup GetAugmentGroup();

    RestaurantUpgrade GetRestaurantUpgrade();

    IRecipeUpgrade GetRecipeDelta();

    IServingUpgrade GetServingDelta();

    CustomerUpgradeDelta GetCustomerDelta();

    SushiConstructionUpgrade GetSushiConstructionDelta();

    ProgressionUpgrade GetProgressionUpgradeDelta();

    MetaUpgrade GetMetaUpgradeDelta();

    DeckBuildUpgrade GetDeckBuildUpgradeDelta();

    /// <summary>Its weight in the offers at the start of a run.</summary>
    int GetBaseTokens();

    /// <summary>The weight it keeps however often it is passed over.</summary>
    int GetMinTokens();

    bool IsObtainable(RunData data);

    int GetMaxAmountPossibleOfAugment();

    /// <summary>How often the effects of one copy count right now: the product of what its conditions answer.</summary>
    int GetNumberOfApplications(IRestaurantSnapshot snapshot, OnAugmentSave onAugmentSave);

    /// <summary>Adds the marks it puts on the slots of the snapshot's mat.</summary>
    void GetSushiMatVisualFeedback(IRestaurantSnapshot snapshot, List<IngredientOnMatVisualFeedback> feedbacks);

    Sprite GetBackgroundSprite();

    Sprite GetSmallBackgroundSprite();
}
