using Tidewick.Engine.Hosting;

namespace Tidewick.Runtime.Game.Run;

/// <summary>
/// The run in progress: its clock, money, rating and augments. The one instance lives on the root object and serves
/// every run; nothing may be read before <see cref="LoadRunState"/>.
/// </summary>
public sealed partial class RunData : Component
{
    private static readonly WorldLocal<RunData> Cache = new(Scene.Require<RunData>);

    private bool _isBossActive;

    public static RunData Inst => Cache.Value;

    /// <summary>The record the run was loaded from, which the restaurant sets its floor up by.</summary>
    public RunState InitialState { get; private set; } = null!;

    /// <summary>Seconds left in the day; below 0 once it has run over.</summary>
    public float DayTime { get; private set; }

    public float TotalPlayTime { get; private set; }

    /// <summary>The seconds that were left when the day was ended early for the landlord.</summary>
    public float EarlyDayEnd { get; private set; }

    public int UsedRerolls { get; private set; }

    /// <summary>The cards dealt for the level that is being chosen, which a reload deals again; else none.</summary>
    public IReadOnlyList<IAugment> PendingOffer { get; set; } = [];

    /// <summary>From 0 to 1.</summary>
    public float RestaurantRating { get; private set; }

    /// <summary>Speeds up belts and animations.</summary>
    public float CurrentIntensity { get; private set; }

    public GameDifficulty Difficulty { get; private set; }

    public BaseValues BaseValues { get; private set; } = null!;

    public ExperienceContainer Exp { get; private set; } = null!;

    public RunStatisticsHandler RunStatistics { get; private set; } = new(new RunStatsState());

    public CustomerSpawnStatistics SpawnStatistics { get; private set; } = new([]);

    public CustomerValues Customer { get; private set; } = null!;

    public RestaurantValues Restaurant { get; private set; } = null!;

    public ServingValues Serving { get; private set; } = null!;

    public RecipeValues Recipe { get; private set; } = null!;

    public ConstructionValues Construction { get; private set; } = null!;

    public ProgressionValues Progression => new(Augments);

    public MetaValues Meta { get; private set; } = null!;

    public DifficultyBasedValues ActiveDifficulty => BaseValues.ActiveDifficulty(Difficulty);

    public float CurrentIntensityFraction =>
        (CurrentIntensity - BaseValues.gameIntensity.min)
        / (BaseValues.gameIntensity.max - BaseValues.gameIntensity.min);

    /// <summary>Replaces everything by the record's run, be it fresh or saved.</summary>
    public void LoadRunState(RunState runState, BaseValues baseValues, ExperienceConfig experienceConfig)
    {
        _expander = new AugmentExpander(this);
        Customer = new CustomerValues(this, _expander);
        Restaurant = new RestaurantValues(this, _expander);
        Serving = new ServingValues(this, _expander);
        Recipe = new RecipeValues(this);
        Construction = new ConstructionValues(this, _expander);
        Meta = new MetaValues(this, _expander);

        InitialState = runState;
        BaseValues = baseValues;
        LoadSaveData(runState);
        Exp = new ExperienceContainer(this, experienceConfig, runState.experienceState);
    }

    public void StartFreshDay() => DayTime = GetFullDayTime();

    public void IncrementDayTime(float deltaTime) => DayTime -= deltaTime;

    public void IncrementTotalPlayTime(float deltaTime) => TotalPlayTime += deltaTime;

    public bool IsDayOver() => DayTime <= 0;

    public void EndDayEarly() => EarlyDayEnd = DayTime;

    /// <summary>1 at the start of the day, 0 at its end.</summary>
    public float GetDayTime01() => DayTime / GetFullDayTime();

    public float GetFullDayTime() => ActiveDifficulty.baseDayTimeInSeconds;

    /// <param name="increase">The dish's <see cref="IDish.GetRatingIncrease01"/>.</param>
    public void IncreaseRestaurantRating(float increase) => AddStars(BaseValues.dishServedRating.GetLerp(increase));

    public void DecreaseRestaurantRating() => AddStars(-BaseValues.customerLeftRatingPunishment);

    /// <summary>True from the start of the boss day to the end of the run.</summary>
    public bool IsBossActive() => _isBossActive;

    public void StartBossFight()
    {
        _isBossActive = true;
        CurrentIntensity = BaseValues.gameIntensity.max;
    }

    public void ResetBossIntensity() => CurrentIntensity = BaseValues.gameIntensity.min;

    public float GetIntensityAdjustedTotalTime(float seconds) => seconds / CurrentIntensity;

    public float GetIntensityAdjustedDeltaTime(float delta) => CurrentIntensity * delta;

    /// <summary>Never below none, even after shredding a card whose rerolls are spent.</summary>
    public int GetRerollsLeft() => Math.Max(0, Meta.GetTotalRerolls() - UsedRerolls);

    public bool AnyRerollsLeft() => GetRerollsLeft() > 0;

    public void UseReroll() => UsedRerolls++;

    private void LoadSaveData(RunState runState)
    {
        UsedRerolls = runState.usedRerolls;
        CurrentIntensity = runState.currentIntensity;
        EarlyDayEnd = runState.earlyDayEnd;
        DayTime = runState.dayTime;
        TotalPlayTime = runState.totalPlayTime;
        _isBossActive = runState.isBossActive;
        Difficulty = runState.difficulty;
        RestaurantRating = runState.restaurantRating;
        PendingOffer = [.. SavedEntries.ResolveAll(runState.pendingOffer, ResourcesLoader.LoadAugmentFromName)];

        _progressionHandler = new ProgressionHandler(runState.progressState);
        RunStatistics = new RunStatisticsHandler(runState.runStatsState);
        SpawnStatistics = new CustomerSpawnStatistics(runState.customerSpawnStats);
        LoadAugments(runState);
    }

    private void AddStars(float stars) =>
        RestaurantRating = Math.Clamp(RestaurantRating + (stars / BaseValues.starCount), 0, 1);
}
