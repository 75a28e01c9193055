/*
 * Carries a run between play and storage. One constructor composes a fresh run from balance
 * values, progression augments and perks; the other takes a snapshot of RunData and the
 * restaurant. RunData.LoadRunState reads both kinds the same way, so a new field needs a line in
 * the snapshot and one where it is loaded, or it falls back to its initialiser here. Augments and
 * dealt cards are kept as ids, which SavedEntries turns back into content.
 */
using Tidewick.Engine.Assets;
using Tidewick.Runtime.Game.Progress;

namespace Tidewick.Runtime.Game.Run;

/// <summary>Everything needed to continue a run. The fields are the keys of a slot's file, in order.</summary>
public sealed class RunState() : ICheckedRecord
{
    public const int CurrentVersion = 104;

    /// <summary>
    /// Must stay above 0, because RunData.GetIntensityAdjustedTotalTime divides by the intensity.
    /// </summary>
    private const float MinIntensity = 0.1f;
    private const float MaxIntensity = 100;

    public Biome biome = Biome.Cave;
    public int version = CurrentVersion;
    public float dayTime;
    public float totalPlayTime;
    public float earlyDayEnd;
    public float currentIntensity = 1;
    public bool isBossActive;
    public int usedRerolls;
    public ExperienceState experienceState = new();
    public ProgressState progressState = new();

    /// <summary>One id for each owned copy, in the order they were taken.</summary>
    public string[] augments = [];

    public RestaurantSaveState restaurantSaveState = new();
    public RunStatsState runStatsState = new();
    public CustomerSpawnSave[] customerSpawnStats = [];
    public AugmentTokenSave[] augmentTokens = [];
    public AugmentSave[] augmentSave = [];
    public float restaurantRating;
    public GameDifficulty difficulty;

    /// <summary>The cards dealt for a level that has yet to be chosen, by id. A file without them deals anew.</summary>
    public string[] pendingOffer = [];

    /// <summary>A fresh run.</summary>
    public RunState(
        BaseValues baseValues,
        IEnumerable<ProgressionAugment?> progressionAugments,
        IReadOnlyList<Perk?> perks,
        GameDifficulty difficulty)
        : this()
    {
        var startingRecipe = new PerkRecipeSelector(baseValues).SelectStartingRecipeFromPerks(perks);
        // The order becomes the order of ownership in the record. Empty places may be null here;
        // OfType drops them below.
        IAugment?[] owned = [.. progressionAugments, .. perks, startingRecipe];
        // The best perk counts, not the sum. Max skips nulls and gives null when nothing is left,
        // hence the 0.
        var stars = perks.Max(perk => perk?.GetRestaurantUpgrade().startingStars) ?? 0;

        this.difficulty = difficulty;
        augments = [.. owned.OfType<IAugment>().Select(augment => augment.GetId())];
        // RunData.IsDayOver holds at 0, so a fresh record has to start with the full day of its
        // difficulty.
        dayTime = baseValues.ActiveDifficulty(difficulty).baseDayTimeInSeconds;
        progressState.money = baseValues.startingMoney;
        // Stars become a share of the full rating: 2 stars out of 5 give 0.4. The cast keeps the
        // fraction.
        restaurantRating = Math.Clamp((float)stars / baseValues.starCount, 0, 1);
    }

    /// <summary>The run as it stands. The record shares the live counters, so write it out at once.</summary>
    public RunState(RunData runData, RestaurantSaveState restaurant)
        : this()
    {
        dayTime = runData.DayTime;
        totalPlayTime = runData.TotalPlayTime;
        earlyDayEnd = runData.EarlyDayEnd;
        currentIntensity = runData.CurrentIntensity;
        isBossActive = runData.IsBossActive();
        usedRerolls = runData.UsedRerolls;
        // Experience and progress are copied into new records, unlike the run statistics below,
        // which hand over their live counters.
        experienceState = new ExperienceState { xp = runData.Exp.GetXp(), level = runData.Exp.GetLevel() };
        progressState = new ProgressState
        {
            money = runData.GetMoney(),
            revenue = runData.GetRevenue(),
            lastRentPaid = runData.GetLastRentPayment(),
            rentsPaid = runData.GetCountOfRentsPaid(),
        };
        augments = [.. runData.Augments.Select(augment => augment.GetId())];
        restaurantSaveState = restaurant;
        runStatsState = runData.RunStatistics.GetStatsForSaveGame();
        customerSpawnStats = runData.SpawnStatistics.ToSave();
        augmentTokens =
        [
            .. runData.AugmentTokens.Select(entry =>
                new AugmentTokenSave { augmentId = entry.Key.GetId(), tokenCount = entry.Value }),
        ];
        augmentSave =
            [.. runData.OnAugmentSaves.Select(entry => new AugmentSave { id = entry.Key.GetId(), save = entry.Value })];
        restaurantRating = runData.RestaurantRating;
        difficulty = runData.Difficulty;
        pendingOffer = [.. runData.PendingOffer.Select(augment => augment.GetId())];
    }

    /// <summary>
    /// NaN fails each of these comparisons, so a damaged number is rejected as well as one out of
    /// range. A negative dayTime passes, since the clock runs below 0 once the day is over.
    /// </summary>
    public bool IsSound() =>
        SaveLimits.IsAmount(dayTime)
        && SaveLimits.IsAmount(totalPlayTime)
        && SaveLimits.IsAmount(earlyDayEnd)
        && SaveLimits.IsCount(usedRerolls)
        && currentIntensity is >= MinIntensity and <= MaxIntensity
        && restaurantRating is >= 0 and <= 1;
}
