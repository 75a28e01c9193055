/*
 * Checks achievement rules against the save, the current run or a dish just made, and unlocks on
 * the platform those that hold. Each public check passes its rule lists, with the subject they
 * judge, to CheckAchievementList, which unlocks and then removes the rules that hold. The lists
 * therefore shrink while the handler lives, and a new handler starts with full ones. A pass goes
 * through the whole list, so one call can unlock several achievements.
 */
using Tidewick.Runtime.Game.Platform;
using Tidewick.Runtime.Game.Play;
using Tidewick.Runtime.Game.Progress;
using Tidewick.Runtime.Game.Run;
using Tidewick.Runtime.Util;
using static Tidewick.Runtime.Game.Achievements.AchievementCodes;

namespace Tidewick.Runtime.Game.Achievements;

/// <summary>
/// Tells the platform of each rule that holds, once per start of the game. Nothing is saved: the store ignores repeats.
/// </summary>
public sealed class AchievementHandler
{
    private readonly List<StatAchievement> _lifeTimeStatAchievements =
    [
        new(LANDLORD_EXPLODE_STAGE_1, RunStatType.LandlordExplodeCount, 10),
        new(LANDLORD_EXPLODE_STAGE_2, RunStatType.LandlordExplodeCount, 30),
        new(LANDLORD_EXPLODE_STAGE_3, RunStatType.LandlordExplodeCount, 100),
        new(CREATE_POOP_STAGE_1, RunStatType.PoopCreatedCount, 10),
        new(CREATE_POOP_STAGE_2, RunStatType.PoopCreatedCount, 1_500),
        new(CREATE_POOP_STAGE_3, RunStatType.PoopCreatedCount, 10_000),
        new(FEED_CUSTOMERS_1, RunStatType.CustomerServedCount, 1_000),
        new(FEED_CUSTOMERS_2, RunStatType.CustomerServedCount, 5_000),
        new(FEED_CUSTOMERS_3, RunStatType.CustomerServedCount, 10_000),
        new(LANDLORD_STARVATION, RunStatType.LandlordStarveCount, 20),
        new(MIXER_USAGE, RunStatType.MixCount, 100),
        new(RICE_COOKER_USAGE, RunStatType.RiceProducedAmount, 50_000),
    ];

    /// <summary>
    /// These draw on the same counters as the lifetime list, but are measured against the RunStats
    /// given to CheckRunAchievements. The list a rule stands in thus decides which totals it sees:
    /// LandlordExplodeCount is paired with 1 here, and with 10, 30 and 100 there.
    /// </summary>
    private readonly List<StatAchievement> _duringRunStatAchievements =
    [
        new(LOSE_FIRST_TIME, RunStatType.LandlordStarveCount, 1),
        new(WIN_FIRST_TIME, RunStatType.LandlordExplodeCount, 1),
        new(INTERACT_WITH_DEVIL, RunStatType.CursedUpgradeSelectedCount, 1),
        new(BUY_FROM_SHOP_GOBLIN, RunStatType.ShopPurchaseCount, 1),
        new(INTERACT_WITH_TRASH_GOBLIN, RunStatType.UpgradesTrashedCount, 1),
        new(COLLECT_POOPS_IN_RUN, RunStatType.PoopCollectedCount, 50),
        new(CREATE_SASHIMI_IN_RUN, RunStatType.SashimiCreatedCount, 1_000),
    ];

    /// <summary>
    /// Two rules share FIRST_SASHIMI_CREATED, so either dish earns it; the other rule stays listed
    /// and reports the same code again when its own dish is made. Rules can also overlap: a grill
    /// dish priced at 100,000 meets both of the last two in one call.
    /// </summary>
    private readonly List<IDishCreatedAchievement> _dishCreatedAchievements =
    [
        Making(FIRST_POOP_CREATED, "Poop"),
        Making(FIRST_FROZEN_POOP_CREATED, "FrozenPoop"),
        Making(FIRST_BURNED_POOP_CREATED, "BurntPoop"),
        Making(FIRST_ONIGIRI_CREATED, "RiceOnigiri"),
        Making(FIRST_SASHIMI_CREATED, "FuguSashimi"),
        Making(FIRST_SASHIMI_CREATED, "SalmonSashimi"),
        new GrillDishCreatedAchievement(FIRST_GRILL_DISH_CREATED),
        new HighPriceSaleAchievement(FIRST_HIGH_PRICE_SALE, 100_000),
    ];

    /// <summary>
    /// These rules build the id they look for from the name of their code, so renaming a code
    /// changes what it matches. UNLOCK_GRILL looks for GRILL_unlock_progress_augment, in any letter
    /// case.
    /// </summary>
    private readonly List<IProgressAchievedAchievement> _progressAchievedAchievements =
    [
        new PerkAchievement(OBTAIN_PERK_CONVEYOR),
        new PerkAchievement(OBTAIN_PERK_EAT_PLATE),
        new PerkAchievement(OBTAIN_PERK_IKURA_MAKI_START),
        new PerkAchievement(OBTAIN_PERK_JUICE_EXTRA_SLOT),
        new PerkAchievement(OBTAIN_PERK_KNIFE),
        new PerkAchievement(OBTAIN_PERK_LANDLORD_POOP_IMMUNITY),
        new PerkAchievement(OBTAIN_PERK_REFILL_SPEED),
        new PerkAchievement(OBTAIN_PERK_REROLL),
        new PerkAchievement(OBTAIN_PERK_RICE_COOKER),
        new PerkAchievement(OBTAIN_PERK_SALMON_HOSO_MAKI_START),
        new PerkAchievement(OBTAIN_PERK_YAKITORI_START),
        new ProgressionAchievement(UNLOCK_GRILL),
        new ProgressionAchievement(UNLOCK_JUICE),
    ];

    /// <summary>
    /// A win counts only for its own difficulty: one on Devil does not earn the King rule as well.
    /// </summary>
    private readonly List<DifficultyAchievement> _difficultyAchievements =
    [
        new(WIN_DEVIL_DIFFICULTY, GameDifficulty.Devil),
        new(WIN_KING_DIFFICULTY, GameDifficulty.King),
        new(WIN_CHEF_DIFFICULTY, GameDifficulty.Chef),
        new(WIN_NORMAL_DIFFICULTY, GameDifficulty.Normal),
    ];

    private readonly OnNullCache<IPlatformHandler> _currentPlatform =
        new(() => Scene.Find<ActivePlatform>()?.GetActiveHandler());

    public void CheckProgressAchievements(SaveGame saveGame, ProgressionAugment[] progress)
    {
        var lifeTimeStats = saveGame.progress.lifeTimeStats;
        CheckAchievementList(_lifeTimeStatAchievements, lifeTimeStats, static (rule, stats) => rule.IsAchieved(stats));
        CheckAchievementList(_difficultyAchievements, saveGame, static (rule, save) => rule.IsAchieved(save));
        CheckAchievementList(_progressAchievedAchievements, progress, static (rule, owned) => rule.IsAchieved(owned));
    }

    public void CheckRunAchievements(RunStats runStats) =>
        CheckAchievementList(_duringRunStatAchievements, runStats, static (rule, stats) => rule.IsAchieved(stats));

    public void CheckDishCreatedAchievements(FoodServing created) =>
        CheckAchievementList(_dishCreatedAchievements, created, static (rule, serving) => rule.IsAchieved(serving));

    private static DishCreatedAchievement Making(AchievementCodes code, string dishName) =>
        new(code, ResourcesLoader.LoadDishFromName(dishName));

    /// <summary>
    /// The subject is handed to isAchieved as an argument, so the callers' lambdas can be static
    /// and capture nothing.
    /// </summary>
    private void CheckAchievementList<TRule, T>(List<TRule> rules, T subject, Func<TRule, T, bool> isAchieved)
        where TRule : IAchievement
    {
        for (var i = 0; i < rules.Count; i++)
        {
            if (!isAchieved(rules[i], subject))
                continue;

            _currentPlatform.Get()?.UnlockAchievement(rules[i].Code);
            // Removal moves the next rule into this index, so i steps back to meet it. With rules
            // A, B and C, removing B at 1 sets i to 0, and the loop raises it to 1, where C now
            // stands.
            rules.RemoveAt(i--);
        }
    }
}
