using Tidewick.Engine.Hosting;
using Tidewick.Runtime.Game.Control;
using Tidewick.Runtime.Game.Integrations;
using Tidewick.Runtime.Game.Play.Boss;
using Tidewick.Runtime.Game.Play.CashRegister;
using Tidewick.Runtime.Game.Play.Dishes;
using Tidewick.Runtime.Game.Play.FoodProcessors.Grill;
using Tidewick.Runtime.Game.Play.FoodProcessors.SushiMat;
using Tidewick.Runtime.Game.Play.HUD.DayTimeAndPointsHUD;
using Tidewick.Runtime.Game.Play.JuiceStation;
using Tidewick.Runtime.Game.Play.Producer;
using Tidewick.Runtime.Game.Play.Snapshot;
using Tidewick.Runtime.Game.Play.Utensils;
using Tidewick.Runtime.Game.Run;

namespace Tidewick.Runtime.Game.Play;

/// <summary>
/// The root of the restaurant, through which the game reaches every station, dish and guest. It has no frame hook:
/// the game states call <see cref="OnUpdate"/>, or a tutorial only the parts of it that it teaches.
/// </summary>
public sealed partial class Restaurant : Component, IRestaurantSnapshotSource
{
    /// <summary>The run's conveyor speed is in thousandths.</summary>
    private const float SpeedUnitsPerPace = 1000;

    private const float SpeedUnitsPerStatisticPoint = 60;

    public required Func<Dish> dishTemplate;
    public required ConveyorBelt servingBelt;
    public required ConveyorBelt productionBelt;

    // Two, taken in turns and filled again in place: a new one each frame would be garbage that every frame makes. The
    // one that is not current is retired, so that whoever kept it past its frame is told so when next reading it,
    // instead of being shown a later frame as if it were the one they were given.
    private readonly RestaurantSnapshot[] _snapshots = [new(), new()];
    private int _snapshotTurn;
    private float _currentConveyorSpeed;

    /// <summary>The restaurant as it was when this frame began.</summary>
    public IRestaurantSnapshot CurrentSnapshot { get; private set; } = EmptySnapshot.Instance;

    public FoodServing? LastCreatedSushi { get; set; }

    public ConveyorBelt[] Belts => [servingBelt, productionBelt];

    public Seats Seats => Owner.RequireBelow<Seats>();

    public RecipeBook RecipeBook => Owner.RequireBelow<RecipeBook>();

    public PiggyBank PiggyBank => Owner.RequireBelow<PiggyBank>();

    public Knife Knife => Owner.RequireBelow<Knife>();

    public BossAnchors BossAnchors => Owner.RequireBelow<BossAnchors>();

    public OrderQueue OrderQueue => Owner.RequireBelow<OrderQueue>();

    public DayTimeHUD DayTimeHUD => Scene.Require<DayTimeHUD>();

    /// <summary>A factor on each belt's own pace.</summary>
    public float GetConveyorSpeed() => _currentConveyorSpeed;

    /// <summary>+1 or -1: the way the serving belt runs.</summary>
    public float GetConveyorDirection() => Knife.ConveyorDirection;

    /// <summary>One frame of the restaurant. The order matters: each step sees what the earlier ones changed.</summary>
    public void OnUpdate(bool updatePatience)
    {
        var run = RunData.Inst;
        var (snapshot, previous) = (_snapshots[_snapshotTurn], _snapshots[1 - _snapshotTurn]);
        _snapshotTurn = 1 - _snapshotTurn;
        previous.Retire();
        snapshot.Capture(this, run);
        CurrentSnapshot = snapshot;
        run.ExpandAugments(CurrentSnapshot);
        UpdateConveyorSpeed(run);

        RiceCooker.OnUpdate();
        PiggyBank.OnUpdate();
        Mat.OnUpdate();
        Seats.OnUpdate();
        OnUpdateContainers();
        OnUpdateBelts();
        Knife.OnUpdate();
        GrillStation.OnUpdate();
        Mixer.OnUpdate();
        OnUpdateCustomers(updatePatience);
    }

    public void OnUpdateBelts()
    {
        servingBelt.OnUpdate();
        productionBelt.OnUpdate();
    }

    public void ShowMenu()
    {
        CloseRefill();
        Log.Error("OPENING MENU!");
        GameStateMachine.Current.ChangeState<SushiMenuState>();
    }

    public void DisableAllInteraction() => SetAllInteractable(false);

    public void EnableAllInteraction() => SetAllInteractable(true);

    private void SetAllInteractable(bool interactable)
    {
        foreach (var thing in Owner.FindAllBelow<IRestaurantInteractable>(includeInactive: true))
            thing.Interactable = interactable;
    }

    private void UpdateConveyorSpeed(RunData run)
    {
        var speed = run.Restaurant.GetConveyorSpeed();
        _currentConveyorSpeed = speed / SpeedUnitsPerPace;
        run.RunStatistics[RunStatType.ConveyorSpeed].Max(speed / SpeedUnitsPerStatisticPoint);
    }
}
