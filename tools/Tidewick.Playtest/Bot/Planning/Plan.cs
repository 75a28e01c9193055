/*
 * Defines the strategies that an expert run can follow, each pairing a test for preferred cards
 * with starting perks. Plans made by Of favour the cards of their own unlock group, while the two
 * on the Initial group test what a card does, through ReadsTheMat and FillsTheBelt. The
 * constructor is private, so the plans in All are shared instances that can be compared by
 * reference.
 */
using Tidewick.Runtime.Game.Run;
using Tidewick.Runtime.Game.Run.Augments;
using Tidewick.Runtime.Game.Run.Augments.Conditions;

namespace Tidewick.Playtest.Bot.Planning;

/// <summary>A way to win: the cards that an expert looks out for, and the perks that it starts with.</summary>
public sealed class Plan
{
    private const string Rerolls = "Perk_Reroll";
    private const string Belts = "Perk_Conveyor";
    private const string Refills = "Perk_RefillSpeed";
    private const string IkuraStart = "Perk_IkuraMakiStart";
    private const string SalmonStart = "Perk_SalmonHosoMakiStart";

    private readonly Func<InGameAugment, bool> _favours;

    private Plan(string name, AugmentUnlockGroup family, Func<InGameAugment, bool> favours, params string[] perks) =>
        (Name, Family, _favours, Perks) = (name, family, favours, perks);

    /// <summary>
    /// Order matters: Playthrough picks by seed among the open plans, so moving or inserting an
    /// entry changes which plan a seed gets.
    /// </summary>
    public static IReadOnlyList<Plan> All { get; } =
    [
        new("Patterns", AugmentUnlockGroup.Initial, ReadsTheMat, IkuraStart, Rerolls, Refills),
        new("CrowdedBelt", AugmentUnlockGroup.Initial, FillsTheBelt, SalmonStart, Rerolls, Refills),
        Of(AugmentUnlockGroup.Sashimi, SalmonStart, Rerolls, Refills),
        Of(AugmentUnlockGroup.Grill, "Perk_YakitoriStart", Rerolls, Belts),
        Of(AugmentUnlockGroup.Juice, IkuraStart, Rerolls, "Perk_JuiceExtraSlot"),
        Of(AugmentUnlockGroup.Poop, IkuraStart, Rerolls, "Perk_LandlordPoopImmunity"),
        Of(AugmentUnlockGroup.Ghost, IkuraStart, Rerolls, Belts),
        Of(AugmentUnlockGroup.NoRice, IkuraStart, Rerolls, "Perk_Knife"),
        Of(AugmentUnlockGroup.Kappa, SalmonStart, Rerolls, "Perk_RiceCooker"),
    ];

    public string Name { get; }

    /// <summary>The plan makes sense only once this family of cards is open.</summary>
    public AugmentUnlockGroup Family { get; }

    public IReadOnlyList<string> Perks { get; }

    /// <summary>
    /// Cards that are not an InGameAugment are never favoured, whatever the plan.
    /// </summary>
    public bool Favours(IAugment card) => card is InGameAugment dealt && _favours(dealt);

    /// <summary>
    /// The name is that of the enum member, which is also what the --plan option is matched
    /// against.
    /// </summary>
    private static Plan Of(AugmentUnlockGroup family, params string[] perks) =>
        new(family.ToString(), family, card => card.unlockGroup == family, perks);

    /// <summary>
    /// In the pattern, "and" binds tighter than "or": a DiagonalUsageCondition counts on its own,
    /// and a MatSlotCondition counts unless it is a SpecificIngredientUsageCondition.
    /// </summary>
    private static bool ReadsTheMat(InGameAugment card) =>
        card.GetSushiConstructionDelta().positiveDelta is not null
        || card.UsageConditions.Any(condition =>
            condition is MatSlotCondition and not SpecificIngredientUsageCondition or DiagonalUsageCondition);

    private static bool FillsTheBelt(InGameAugment card) =>
        card.GetRestaurantUpgrade().extraProductionChance > 0
        || card.UsageConditions.Any(condition => condition is NumberOfDishesUsageCondition);
}
