/*
 * Simulates progress without playing: it works out which cards can be offered, writes the results
 * those cards allow into the save, lets the save unlock what that earns, and repeats until nothing
 * new comes. One test then expects all progress, difficulties, cards and hidden unlocks to be
 * reached, the other all achievements. The offers gathered so far are shared state that each step
 * reads, and the single run is loaded afresh for each build.
 */
using Tidewick.Engine.Assets;
using Tidewick.Engine.Hosting;
using Tidewick.Runtime.Game;
using Tidewick.Runtime.Game.Achievements;
using Tidewick.Runtime.Game.Platform;
using Tidewick.Runtime.Game.Play;
using Tidewick.Runtime.Game.Play.FoodProcessors.SushiMat;
using Tidewick.Runtime.Game.Play.Snapshot;
using Tidewick.Runtime.Game.Progress;
using Tidewick.Runtime.Game.Run;
using Tidewick.Runtime.Game.Run.Augments;
using Tidewick.Runtime.Game.Run.Augments.Limits;
using Tidewick.Runtime.Game.Run.Augments.RestaurantUpgrades;
using Tidewick.Runtime.Game.Scriptables;

namespace Tidewick.Tests.Authored;

/// <summary>Follows a tireless player from a new save, who does all that the cards unlocked so far allow.</summary>
public sealed class UnlockTests : IDisposable
{
    /// <summary>The most cards, the starting recipe among them, that a card may wait for.</summary>
    private const int LongestChain = 3;

    /// <summary>
    /// Recorded for a statistic that a patient player can raise without end once the cards allow it
    /// at all.
    /// </summary>
    private const float Plenty = 1_000_000;

    private readonly TestWorld _world = new();
    private readonly SaveGameManager _saves;
    private readonly RunData _run;
    /// <summary>
    /// Only grows, over all builds and all rounds. What the player can do is judged from this set,
    /// not from a single run.
    /// </summary>
    private readonly HashSet<IAugment> _offered = [];

    public UnlockTests()
    {
        _saves = _world.Spawn(new SaveGameManager());
        _run = _world.Spawn(new RunData());
    }

    /// <summary>
    /// Evaluated at each use, so it follows the offers as they grow. A dish may come more than
    /// once.
    /// </summary>
    private IEnumerable<ScriptableRecipe> Dishes =>
        _offered.SelectMany(card => card.GetRecipeDelta().GetRecipeDelta(), (_, delta) => delta.dish);

    public void Dispose() => _world.Dispose();

    [Fact]
    public void Everything_can_be_unlocked_and_then_every_card_can_be_offered()
    {
        // A new save must have nothing waiting, or the first round would unlock things that were
        // not earned.
        Assert.Empty(_saves.GetNewProgressAugmentsToUnlock());

        PlayUntilNothingNewUnlocks();

        Assert.Empty(_saves.GetAllProgressionAugments().Except(_saves.GetAllUnlockedProgress()));
        // Compares order too: the difficulties must come in the order of their enum values. The
        // hidden unlocks below are sorted first, so their order is free.
        Assert.Equal(Enum.GetValues<GameDifficulty>(), _saves.GetUnlockedDifficulties());
        Assert.Empty(AugmentLoader.GetAllAugments().Except(_offered));
        Assert.Equal(Enum.GetValues<HiddenUnlockCodes>(), _saves.ActiveSave.progress.unlockedHiddenUnlocks.Order());
    }

    [Fact]
    public void Every_achievement_can_be_earned()
    {
        PlayUntilNothingNewUnlocks();
        // Must be in the world before the checks run, since the assertion at the end reads the
        // unlocks from the log.
        _world.Spawn(new LoggingPlatform());
        var achievements = new AchievementHandler();

        achievements.CheckProgressAchievements(_saves.ActiveSave, _saves.GetAllUnlockedProgress());
        achievements.CheckRunAchievements(_saves.ActiveSave.progress.maxStats);

        // DeckTests shows that a build can reach this price.
        foreach (var dish in Dishes.Concat(Content.LoadAll<ScriptableRecipe>("Dishes").Where(dish => dish.IsPoop())))
            achievements.CheckDishCreatedAchievements(new FoodServing(dish, []) { Price = 100_000 });

        Assert.All(Enum.GetValues<AchievementCodes>(), code =>
            Assert.Contains($"Achievement unlocked: {code}", _world.Host.Logged(LogLevel.Warning)));
    }

    /// <summary>
    /// The order matters: exploring fills the offers, recording turns them into results in the
    /// save, and only then can the save unlock more. New unlocks can widen the offers, hence
    /// another round, and the loop ends with the first round that unlocks nothing.
    /// </summary>
    private void PlayUntilNothingNewUnlocks()
    {
        do
        {
            Explore();
            RecordWhatTheOffersAllow();
        }
        while (_saves.MaybeUnlockNewProgress().Length > 0);
    }

    /// <summary>From every start, collects the offers to each build of a few cards that others wait for.</summary>
    private void Explore()
    {
        var cards = Content.LoadAll<InGameAugment>("Augments");
        // Only recipes and cards named by another card's limit can extend a build. Trying each
        // offered card instead would make the number of builds explode.
        HashSet<IAugment> keys =
        [
            .. cards.Where(card => card.IsRecipeAugment()),
            .. cards.SelectMany(card => card.GetAll<NeedsOtherAugmentLimit>(), (_, limit) => limit.other),
        ];
        // OfType also drops the nulls of perks that bring no recipe. The fallback recipe is added
        // below as one more start.
        var starts = _saves.GetAllUnlockedPerks().Select(perk => perk.additionalRecipeAugment).OfType<Augment>();
        var builds = new Queue<IAugment[]>(starts.Select(first => new[] { first }));
        builds.Enqueue([BaseValues.Load().fallbackRecipe]);
        // Works through the builds breadth first. From [recipe] come [recipe, A] and then [recipe,
        // A, B]. The offers to a build of three are still collected, but it is not extended.
        while (builds.TryDequeue(out var build))
        {
            Start(build);
            var offers = _run.GetAllPossibleAugments().Concat(_run.GetAllPossibleCursedAugments()).ToHashSet();
            _offered.UnionWith(offers);
            // Leaving out the cards already in the build keeps a key from being added twice.
            foreach (var key in offers.Intersect(keys).Except(build))
            {
                if (build.Length < LongestChain)
                    builds.Enqueue([.. build, key]);
            }
        }
    }

    private void RecordWhatTheOffersAllow()
    {
        // Overwrites the results in the active save with the best that the offers so far allow.
        // The next call to unlock new progress judges by these.
        var progress = _saves.ActiveSave.progress;
        var ingredients = Dishes.Where(dish => dish is ISushiMatRecipe).SelectMany(dish => dish.GetIngredients());

        progress.winCount = (int)Plenty;
        // Wins on the difficulties open now, so a difficulty that needs such a win can open in
        // this round and be won in the next.
        progress.wonWithDifficulties = [.. _saves.GetUnlockedDifficulties()];
        progress.wonWithGrill = Dishes.OfType<GrillDish>().Any();
        progress.wonWithDishStat = [.. Dishes.Select(dish => dish.GetId())];
        // A secret counts as found when its pieces fit on the mat and each is an ingredient of
        // some offered mat dish. The pattern also rejects a secret that has no list of pieces.
        progress.unlockedHiddenUnlocks =
        [
            .. ResourcesLoader.LoadAllHiddenUnlocks()
                .Where(secret => secret.ingredientPlacementNeeded is { Length: <= Constructor.MaxSlots } pieces
                    && pieces.All(ingredients.Contains))
                .Select(secret => secret.code),
        ];
        // The best run and the lifetime total get the same value, so a condition on either one is
        // met alike.
        foreach (var stat in Enum.GetValues<RunStatType>())
            progress.maxStats.GetStat(stat).value = progress.lifeTimeStats.GetStat(stat).value = Reach(stat);
    }

    /// <summary>
    /// Names the statistics that depend on certain cards or dishes and gives 0 while none is
    /// offered. A new statistic falls to the last case and counts as reachable from the start, so
    /// one that needs a card must get its own case.
    /// </summary>
    private float Reach(RunStatType stat) => stat switch
    {
        RunStatType.ConveyorSpeed => FastestBelt() / 60,
        RunStatType.ConveyorDirectionFlipCount =>
            Given(card => card.GetRestaurantUpgrade().utensilUnlock == Utensil.Knife),
        RunStatType.PlateEatenCount => Given(card => card.GetCustomerDelta().eatPlateChance > 0),
        RunStatType.SacrificedSushiCount => Given(card => card.GetRestaurantUpgrade().arePortalsHellPortals),
        RunStatType.DuplicatesCreated => Given(card => card.GetRestaurantUpgrade().extraProductionChance > 0),
        RunStatType.JuiceProducedCount or RunStatType.MixCount => Dishes.OfType<JuiceDish>().Any() ? Plenty : 0,
        RunStatType.SashimiCreatedCount => Dishes.OfType<SashimiDish>().Any() ? Plenty : 0,
        RunStatType.DishesGrilled or RunStatType.DishesFrozen or RunStatType.BurntPoopCreated
            or RunStatType.BurntPoopCollectedCount => Dishes.OfType<GrillDish>().Any() ? Plenty : 0,
        _ => Plenty,
    };

    private float Given(Func<IAugment, bool> card) => _offered.Any(card) ? Plenty : 0;

    /// <summary>
    /// Measures the belt instead of assuming plenty, because its speed is bounded by the cards. It
    /// reloads the shared run, so whatever build was in there is gone afterwards.
    /// </summary>
    private float FastestBelt()
    {
        // Takes each card that speeds up the belt as often as allowed: one with a maximum of 3 is
        // added three times.
        Start(_offered
            .Where(card => card.GetRestaurantUpgrade().conveyorSpeedDeltaRatio > 0)
            .SelectMany(card => Enumerable.Repeat(card, card.GetMaxAmountPossibleOfAugment())));
        _run.ExpandAugments(EmptySnapshot.Instance);
        return _run.Restaurant.GetConveyorSpeed();
    }

    /// <summary>
    /// Loads an empty run state first, so nothing of the previous build remains. Then come the
    /// unlocked cards without perks, since Explore brings in the perks' recipes itself as starts.
    /// </summary>
    private void Start(IEnumerable<IAugment> build)
    {
        _run.LoadRunState(new RunState(), BaseValues.Load(), ExperienceConfig.Load());
        foreach (var card in _saves.GetAllUnlockedProgressionAugmentsNoPerks().Concat(build))
            _run.AddAugment(card);
    }

    private sealed class LoggingPlatform : ActivePlatform
    {
        public override IPlatformHandler GetActiveHandler() => new FallbackPlatformHandler();
    }
}
