using Tidewick.Engine.Assets;
using Tidewick.Engine.Timing;
using Tidewick.Runtime.Game.Control;
using Tidewick.Runtime.Game.Play;
using Tidewick.Runtime.Game.Play.Container;
using Tidewick.Runtime.Game.Play.Customer.Configuration;
using Tidewick.Runtime.Game.Progress;
using Tidewick.Runtime.Game.Run;
using Tidewick.Runtime.Game.Scriptables;
using Tidewick.Runtime.Util;

namespace Tidewick.Runtime.Game.Cheats;

/// <summary>What the cheat board's buttons do to the run, the restaurant and the meta save.</summary>
public sealed class CheatBoard : Component
{
    private const int LittleMoney = 100;
    private const int MuchMoney = 100_000;
    private const int RiceAmount = 1000;
    private const int OnigiriCount = 100;
    private const float OnigiriSeconds = 0.1f;
    private const float MiddleOfBelt = 0.5f;

    /// <summary>Holds the buttons. It is not this object, whose routines go on while the board is hidden.</summary>
    public required SceneObject cheatBoardParent;

    /// <summary>Whether a restaurant stands, and is neither being set up nor on its way out.</summary>
    public static bool HasRun =>
        Machine.Restaurant is not null
        && Machine.CurrentState is not (StartRestaurantState or RunEndState or LoadMainMenuState);

    /// <summary>Any other state would leave a screen, a speech bubble or a routine behind.</summary>
    public static bool CanEndRun => Machine.CurrentState is ServingState or PauseMenuState;

    private static GameStateMachine Machine => GameStateMachine.Current;

    private static SaveGameManager Saves => Machine.SaveGameManager;

    private static RunData Run => RunData.Inst;

    private static Restaurant Restaurant => Scene.Require<Restaurant>();

    public void DeleteSaveGame()
    {
        Saves.DeleteSaveGame();
        new RunStateManager().ClearAllRunData();
    }

    public void AddMoney() => Run.AddMoney(LittleMoney);

    public void AddMoneyMuch() => Run.AddMoney(MuchMoney);

    public void ForceLevelUp() => Run.Exp.IncreaseExperience(Run.Exp.NextLevelHurdle);

    public void Spawn20_Onigiri() => StartRoutine(Spawn20_Onigiri_Routine(Restaurant));

    public void Spawn2DishesOnTopOfEachOther()
    {
        // A run with no recipe left would fail on the random pick, and serve not even the money dish.
        if (Run.Recipe.GetAllRecipes() is { IsEmpty: false } recipes)
            Serve(Restaurant, recipes.PickRandom());
        Serve(Restaurant, Restaurant.MoneyDish);
    }

    public void CompleteGlossary()
    {
        foreach (var augment in AugmentLoader.GetAllAugments())
            Saves.ActiveSave.AddAugmentToUsedUpgrades(augment);
        UnlockAllProgress();
    }

    public void UnlockAllProgress()
    {
        Saves.UnlockListOfProgressionAugments(Saves.GetAllProgressionAugments());
        Saves.SaveActiveGame();
    }

    public void Add1000Rice() => Restaurant.Containers.FirstOrDefault(HoldsRice)?.AddToContainer(RiceAmount);

    public void TriggerGameOver() => Machine.ChangeState<LoadGameOverState>();

    public void TriggerGameWon()
    {
        foreach (var rent in Run.ActiveDifficulty.rents)
            Run.PayRent(rent);
        Machine.ChangeState<LoadGameWonState>();
    }

    public void SpawnTrashGoblin() => Restaurant.SpawnDebugOrderTypeGoblin(OrderType.Trash);

    public void SpawnShopGoblin() => Restaurant.SpawnDebugOrderTypeGoblin(OrderType.Shop);

    public void SpawnDevilGoblin() => Restaurant.SpawnDebugOrderTypeGoblin(OrderType.Devil);

    protected override void OnEnabled() => cheatBoardParent.SetActive(false);

    // By id, since the name that the player sees is translated.
    private static bool HoldsRice(FoodContainerView container) =>
        container.GetFood().GetId().Contains("rice", StringComparison.OrdinalIgnoreCase);

    private static IEnumerable<Wait> Spawn20_Onigiri_Routine(Restaurant restaurant)
    {
        var onigiri = Content.Load<ScriptableRecipe>("Dishes/RiceOnigiri");

        // The board outlives the restaurant. Dishes served into one that is gone would float their prices over the
        // menu.
        for (var count = 0; count < OnigiriCount && restaurant.IsAlive; count++)
        {
            Serve(restaurant, onigiri);
            yield return Wait.Seconds(OnigiriSeconds);
        }
    }

    private static void Serve(Restaurant restaurant, IDish dish)
    {
        var serving = new FoodServing(dish, [.. dish.GetIngredients()]);
        serving.CalculatePrice(Run);
        restaurant.ConstructDishForProductionBelt(serving, MiddleOfBelt);
    }
}
