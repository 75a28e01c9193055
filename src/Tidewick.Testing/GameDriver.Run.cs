using Tidewick.Engine.Assets;
using Tidewick.Engine.Graphics;
using Tidewick.Runtime.Game.Control;
using Tidewick.Runtime.Game.Play;
using Tidewick.Runtime.Game.Progress;
using Tidewick.Runtime.Game.Run;
using Tidewick.Runtime.Game.Run.Augments;
using Tidewick.Runtime.Game.Run.Augments.CustomerAugments;
using Tidewick.Runtime.Game.Scriptables;
using Tidewick.Runtime.Util.Serialized;
using Guest = Tidewick.Runtime.Game.Play.Customer.Customer;

namespace Tidewick.Testing;

// Short cuts that set a scene for a test or a picture. They reach past the player's controls, so no bot uses them.
public partial class GameDriver
{
    private bool _isQuiet;

    public GameStateMachine Machine => GameStateMachine.Current;

    public RunData Run => RunData.Inst;

    public SaveGame Save => Machine.SaveGameManager.ActiveSave;

    public Restaurant Restaurant => Scene.Require<Restaurant>();

    public double Money => Run.GetMoney();

    public bool IsIn<TState>()
        where TState : GameState =>
        Machine.CurrentState is TState;

    /// <summary>Runs until the state is current and the scenes it asked for have come.</summary>
    public void RunUntil<TState>(float within = 60)
        where TState : GameState
    {
        RunUntil(IsIn<TState>, within, typeof(TState).Name);
        Step(2);
    }

    /// <summary>Skips the intro and the splash of a game that has just started.</summary>
    public void ToMainMenu()
    {
        if (IsIn<ShowIntroState>())
            Machine.ChangeState<UnloadVideoTransitionToMenu>();
        RunUntil(() => IsIn<GenericSceneLoadedState>() || IsIn<MainMenuState>());
        if (!IsIn<MainMenuState>())
            Machine.ChangeState<MainMenuState>();
        Step(2);
    }

    /// <summary>Goes from start-up to the first moment of a fresh run.</summary>
    /// <param name="edit">Changes the run's record before it is loaded.</param>
    /// <param name="quiet">Keeps guests from coming by themselves and levels from being gained.</param>
    public void StartRun(Action<RunState>? edit = null, bool quiet = true, bool tutorials = false)
    {
        ToMainMenu();
        Save.SetAllTutorialsTo(!tutorials);
        Machine.SaveGameManager.SaveActiveGame();
        Machine.SetFreshRunState();
        edit?.Invoke(Machine.activeRunState!);
        _isQuiet = quiet;
        EnterRestaurant();
    }

    /// <summary>Closes the window, starts the game again and continues the run in the same slot.</summary>
    /// <param name="whileClosed">Works on the files while the game is closed.</param>
    public void QuitAndContinue(Action? whileClosed = null)
    {
        var slot = Machine.activeSaveGameSlotIndex;
        Restart(whileClosed);
        ToMainMenu();
        Machine.activeSaveGameSlotIndex = slot;
        Machine.activeRunState = new RunStateManager().GetRunState(slot);
        EnterRestaurant();
    }

    /// <summary>Adds cards to the run, by id.</summary>
    public void Give(params string[] cards)
    {
        foreach (var id in cards)
            Run.AddAugment(ResourcesLoader.LoadAugmentFromName(id) ?? throw new ArgumentException($"No card {id}."));
        Step(2);
    }

    /// <summary>Adds a card that has this effect on the guests and no other. It does not outlast a reload.</summary>
    public void GiveEffect(CustomerUpgradeDelta delta)
    {
        Run.AddAugment(new InGameAugment
        {
            Name = "Effect",
            iconReference = new AugmentIcon { picture = Content.Load<Sprite>("Art/Props/Dice") },
            Components = [new CustomerUpgrade { delta = delta }],
        });
        Step(2);
    }

    /// <summary>Seats a guest with an order, and waits until the guest has sat down.</summary>
    public Guest Seat(string kind = "Miner", int seat = 1, params string[] ordering)
    {
        var record = new CustomerSaveState
        {
            customerName = kind,
            patience = 1,
            orderType = Run.Customer.GetCustomerConfigByName(kind)!.GetOrder().GetOrderType(),
        };
        record.customerDishOrderSaveState.order = [.. ordering.Select(dish => new OrderedDishSave { dish = dish })];
        var guest = Restaurant.Seats.InstantiateCustomer(Restaurant.Seats.GetSeatByIndex(seat)!, record);
        RunFor(1.6f);
        return guest;
    }

    /// <summary>Puts a finished dish on the production belt, without the kitchen.</summary>
    public void Serve(string dishId) => Restaurant.ConstructDishForProductionBelt(Plate(dishId), 0.5f);

    /// <summary>A serving made by the book, at today's price.</summary>
    public FoodServing Plate(string dishId)
    {
        var dish = Content.Load<ScriptableRecipe>($"Dishes/{dishId}");
        var serving = new FoodServing(dish, [.. dish.GetIngredients()]);
        serving.CalculatePrice(Run);
        return serving;
    }

    private void EnterRestaurant()
    {
        if (_isQuiet)
        {
            const int Never = 1_000_000;
            Machine.baseValues = Machine.baseValues.Edited(values => values.customerSpawnTickRate = new Vector2(Never));
            Machine.experienceConfig =
                Machine.experienceConfig.Edited(config => config.baseLevelHurdle = new MinMax(Never, Never));
        }

        Machine.StartRun();
        RunUntil(() => !IsIn<StartRestaurantState>() && !IsIn<GameStateSelectionState>());
        Step(2);
    }
}
