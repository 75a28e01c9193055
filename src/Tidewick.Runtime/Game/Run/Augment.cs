/*
 * Turns the components of a card asset into what the game asks of it: its texts, its effects and
 * how many times it applies. Titles and descriptions take the overwrite if there is one, else the
 * localized string, and then have their placeholders filled. Effects come from a record that is
 * built on first use and kept with the card, with a default object where a component is missing.
 * Subclasses supply the tokens, the maximum amount and whether the card is obtainable, and may
 * replace the virtual members.
 */
using System.Globalization;
using Tidewick.Engine.Assets;
using Tidewick.Engine.Graphics;
using Tidewick.Engine.Hosting;
using Tidewick.Engine.Localization;
using Tidewick.Runtime.Game.Play.Snapshot;
using Tidewick.Runtime.Game.Run.Augments;
using Tidewick.Runtime.Game.Run.Augments.ConstructionUpgrades;
using Tidewick.Runtime.Game.Run.Augments.CustomerAugments;
using Tidewick.Runtime.Game.Run.Augments.DeckBuildUpgrades;
using Tidewick.Runtime.Game.Run.Augments.Description;
using Tidewick.Runtime.Game.Run.Augments.MetaUpgrades;
using Tidewick.Runtime.Game.Run.Augments.ProgressionUpgrades;
using Tidewick.Runtime.Game.Run.Augments.RecipeUpgrades;
using Tidewick.Runtime.Game.Run.Augments.RestaurantUpgrades;
using Tidewick.Runtime.Game.Run.Augments.ServingUpgrades;
using Tidewick.Runtime.Game.Run.Augments.SushiMat;

namespace Tidewick.Runtime.Game.Run;

/// <summary>
/// An authored card. Its effects, conditions, limits and the numbers in its texts are its components.
/// </summary>
public abstract class Augment : Asset, IAugment
{
    public LocalizedString title;

    /// <summary>Shown in place of the title, for drafting a card before its strings exist.</summary>
    public string titleOverwrite = "";

    /// <summary>Its placeholders are filled by the <see cref="StringVariable"/> components, in order.</summary>
    public LocalizedString description;

    /// <summary>Shown in place of the description.</summary>
    public string descriptionOverwrite = "";

    public required AugmentIcon iconReference;
    public AugmentGroup augmentGroup;

    /// <summary>
    /// Looked up at the first read and then kept, so a condition added to the card later goes
    /// unnoticed.
    /// </summary>
    public AugmentUsageCondition[] UsageConditions => field ??= GetAll<AugmentUsageCondition>();

    private EffectRecords Effects => field ??= new EffectRecords(this);

    /// <summary>
    /// Saves store this id for used cards and unlocked progress, so renaming the asset cuts it off
    /// from what existing saves hold.
    /// </summary>
    public string GetId() => Name;

    public string GetTitle() => ApplyStringVariables(0, GetRawTitle());

    /// <summary>
    /// A negative count is raised to 0 before the variables see it.
    /// </summary>
    public string GetDescription(int alreadyOwnAugmentCount) =>
        ApplyStringVariables(Math.Max(0, alreadyOwnAugmentCount), GetRawDescription());

    public string GetRawTitle() => titleOverwrite.Length > 0 ? titleOverwrite : title.Text;

    public string GetRawDescription() => descriptionOverwrite.Length > 0 ? descriptionOverwrite : description.Text;

    public virtual bool IsNotLocalizedYet() => titleOverwrite.Length > 0 || descriptionOverwrite.Length > 0;

    /// <summary>
    /// The first variable fills {0}, the second {1} and so on, so reordering the components changes
    /// the text. A placeholder without a variable, such as {2} when there are two, throws a
    /// FormatException, as does a stray brace; surplus variables are ignored.
    /// </summary>
    public string ApplyStringVariables(int alreadyOwnAugmentCount, string text) => string.Format(
        CultureInfo.InvariantCulture,
        text,
        [.. GetAll<StringVariable>().Select(variable => variable.GetVariableText(alreadyOwnAugmentCount))]);

    public AugmentIcon GetIcon() => iconReference;

    public AugmentGroup GetAugmentGroup() => augmentGroup;

    public Sprite GetBackgroundSprite() => IAugment.GetAugmentBackgroundSpriteByGroup(augmentGroup);

    public Sprite GetSmallBackgroundSprite() => IAugment.GetSmallBackgroundSpriteByGroup(augmentGroup);

    public RestaurantUpgrade GetRestaurantUpgrade() => Effects.Restaurant;

    public IRecipeUpgrade GetRecipeDelta() => Effects.Recipe;

    public virtual IServingUpgrade GetServingDelta() => Effects.Serving;

    public virtual CustomerUpgradeDelta GetCustomerDelta() => Effects.Customer;

    public SushiConstructionUpgrade GetSushiConstructionDelta() => Effects.Construction;

    public ProgressionUpgrade GetProgressionUpgradeDelta() => Effects.Progression;

    public MetaUpgrade GetMetaUpgradeDelta() => Effects.Meta;

    public DeckBuildUpgrade GetDeckBuildUpgradeDelta() => Effects.DeckBuild;

    public bool IsRecipeAugment() => GetRecipeDelta().GetRecipeDelta().Length > 0;

    public abstract int GetBaseTokens();

    public abstract int GetMinTokens();

    public abstract bool IsObtainable(RunData data);

    public abstract int GetMaxAmountPossibleOfAugment();

    public virtual int GetNumberOfApplications(IRestaurantSnapshot snapshot, OnAugmentSave onAugmentSave)
    {
        try
        {
            // Starting from 1 lets a card without conditions apply once, while a single answer of
            // 0 makes the whole product 0.
            var product = 1;
            foreach (var condition in UsageConditions)
            {
                // Held as a long so that the product is computed in full before it is cut to the
                // int range: 100,000 times 100,000 gives 10,000,000,000, which becomes
                // 2,147,483,647.
                long answer = condition.GetNumberOfApplications(snapshot, onAugmentSave);
                product = int.CreateSaturating(product * answer);
            }

            return product;
        }
        catch (Exception exception)
        {
            // One failing condition voids the whole card, whatever the earlier ones answered, and
            // the exception does not reach the caller.
            Log.Error($"Could not retrieve applications for augment: {Name}, return 0: {exception}");
            return 0;
        }
    }

    public void GetSushiMatVisualFeedback(
        IRestaurantSnapshot snapshot, List<IngredientOnMatVisualFeedback> feedbacks) =>
        Effects.VisualFeedback?.GetFeedback(snapshot, feedbacks);

    /// <summary>The effects are read many times a frame, so their components are looked up once.</summary>
    private sealed class EffectRecords(Asset card)
    {
        public readonly RestaurantUpgrade Restaurant =
            card.Get<RestaurantUpgradeComponent>()?.restaurantUpgrade ?? new();

        /// <summary>
        /// Looked up by interface, so a component of another class can serve as long as it
        /// implements it.
        /// </summary>
        public readonly IRecipeUpgrade Recipe = card.Get<IRecipeUpgrade>() ?? new EmptyRecipeUpgrade();
        public readonly IServingUpgrade Serving = card.Get<IServingUpgrade>() ?? new DefaultServingUpgrade();
        public readonly CustomerUpgradeDelta Customer = card.Get<CustomerUpgrade>()?.delta ?? new();
        public readonly ProgressionUpgrade Progression = card.Get<ProgressionUpgradeComponent>()?.upgrade ?? new();
        public readonly MetaUpgrade Meta = card.Get<MetaUpgradeComponent>()?.metaUpgrade ?? new();
        public readonly DeckBuildUpgrade DeckBuild = card.Get<DeckBuildUpgradeComponent>()?.deckBuildUpgrade ?? new();

        public readonly SushiConstructionUpgrade Construction =
            card.Get<SushiConstructionUpgradeComponent>()?.upgrade ?? new();

        /// <summary>
        /// Has no default object: when it is null, GetSushiMatVisualFeedback leaves the caller's
        /// list as it was.
        /// </summary>
        public readonly IngredientOnMatVisualFeedbackComponent? VisualFeedback =
            card.Get<IngredientOnMatVisualFeedbackComponent>();
    }
}
