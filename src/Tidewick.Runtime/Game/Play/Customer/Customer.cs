using System.Collections.Immutable;
using Tidewick.Engine.Hosting;
using Tidewick.Engine.Text;
using Tidewick.Runtime.Game.Play.Customer.Configuration;
using Tidewick.Runtime.Game.Play.Customer.States;
using Tidewick.Runtime.Game.Play.JuiceStation;
using Tidewick.Runtime.Game.Run;
using Tidewick.Runtime.Util;
using Tidewick.Runtime.Util.StateMachine;
using Tidewick.Runtime.Util.Tweening;

namespace Tidewick.Runtime.Game.Play.Customer;

/// <summary>
/// A guest at one seat. It orders, takes what suits it from the belt and pays on leaving; what it is doing at the
/// moment is a <see cref="CustomerState"/>, and what kind of guest it is, a <see cref="CustomerConfig"/>.
/// </summary>
public sealed partial class Customer : Component
{
    private const float VoicePitch = 1.4f;
    private const float QuietVolume = 0.5f;

    /// <summary>Degrees, either way.</summary>
    private const int BubbleTilt = 5;

    /// <summary>What wobbles and walks out. The plates stay behind, so they are no part of it.</summary>
    public required SceneObject body;
    public required WobbleData wobbleData;
    public required SceneObject tutorialAnchor;
    public required SceneObject patienceTutorialAnchor;
    public required SceneObject platesTutorialAnchor;
    public required SoundEffectSelection eatingSounds;
    public required SoundEffectSelection takeFoodSound;
    public required SoundEffectSelection angrySounds;
    public required SoundEffectSelection hurtSounds;
    public required SoundEffectSelection paySound;

    /// <summary>Holds the label with the name of the chat viewer who placed the order.</summary>
    public required SceneObject overheadName;

    /// <summary>What is paid for on leaving, take-away juices included.</summary>
    public List<FoodServing> eatenDishes = [];

    /// <summary>A goblin's stock, or the devil's cards on offer; its screen fills it on the first visit.</summary>
    public List<CustomerShopEntry> shopEntries = [];

    /// <summary>Seconds a dish takes in place of the kind's own time, when above 0.</summary>
    public float eatingTimeOverride = -1;

    private CustomerConfig _selectedConfig = null!;

    public OrderType OrderType { get; set; }

    /// <summary>The guest's place along the serving belt.</summary>
    public float Position01 { get; private set; }

    public Wobbler Wobbler { get; } = new();

    public SceneObject CustomerBody => body;

    public StateMachine CustomerStateMachine => field ??= Owner.GetOrAddComponent<StateMachine>();

    public Order CustomerOrder => field ??= Owner.RequireBelow<Order>(includeInactive: true);

    public Restaurant Restaurant => field ??= Owner.RequireAbove<Restaurant>();

    public Seat Seat => field ??= Owner.RequireAbove<Seat>();

    /// <summary>None until the menu has a juice.</summary>
    public Drinks? Drinks => Restaurant.ActiveDrinkStation;

    public PlateStack PlateStack => field ??= Owner.RequireBelow<PlateStack>();

    public CustomerVisual Visual => field ??= body.RequireBelow<CustomerVisual>();

    public Label OverheadNameLabel => overheadName.RequireBelow<Label>(includeInactive: true);

    public bool IsLandlord => _selectedConfig.IsLandlord();

    public string CustomerName => _selectedConfig.GetId();

    public float EatingTime => eatingTimeOverride > 0 ? eatingTimeOverride : _selectedConfig.GetEatingTime();

    public bool IsAngry => State?.IsAngry ?? false;

    /// <summary>Seated and not eating: the only time at which a guest can be served or sent away.</summary>
    public bool IsWaiting => State is CustomerIdleState;

    public bool IsShowingOrder => Owner.FindBelow<IOrder>() is not null;

    /// <summary>The run's intensity, which speeds up a guest's movements and raises its tip.</summary>
    public float Intensity => RunData.Inst.CurrentIntensity;

    private ImmutableArray<IOrder> AllOrderTypes => Owner.FindAllBelow<IOrder>(includeInactive: true);

    private CustomerState? State => CustomerStateMachine.GetState<CustomerState>();

    private static CustomerValues Values => RunData.Inst.Customer;

    public void OnUpdate(bool canReducePatience)
    {
        var direction = Restaurant.GetConveyorDirection();
        if (direction != _currentDirection)
            ReverseLastStepOfDishes();

        State?.OnUpdate(canReducePatience);
        _currentDirection = direction;
    }

    public void OnPlateClicked() => State?.OnClickPlate();

    /// <returns>Whether the guest accepted the serving.</returns>
    public bool OnGiveFoodDirectly(FoodServing serving) => State?.OnGiveFoodDirectly(serving) ?? false;

    public void TryForceCustomerToLeave() => State?.ForceCustomerLeave();

    public void Kill() => CustomerStateMachine.ChangeState<CustomerDeadState>();

    public bool IsDead() => State?.IsDead() ?? false;

    /// <summary>False once only the guest's plates remain.</summary>
    public bool IsPresent() => State?.IsPresent() ?? false;

    public void Explode()
    {
        Owner.FindBelow<LandlordExplosion>()?.Explode();
        Visual.RemoveSprite();
        DisableAllOrderObjects();
    }

    public void TransformOrderIntoUpgradeDish()
    {
        DisableAllOrderObjects();
        ShowDishOrder([new OrderEntry(ResourcesLoader.LoadDishFromName("Upgrade")!, false, FulfilmentType.NotYet, 0)]);
    }

    public void DisableAllOrderObjects()
    {
        foreach (var view in AllOrderTypes)
            view.Owner.SetActive(false);
        overheadName.SetActive(false);
    }

    public void SetEatingSpeed(float seconds) => eatingTimeOverride = seconds;

    /// <summary>Rolls whether the plate goes down with the dish.</summary>
    public bool EatPlate() => Rng.Value < Values.GetEatPlateChance();

    public float GetAdjustedAnimationTime(float seconds) => RunData.Inst.GetIntensityAdjustedTotalTime(seconds);

    public float GetAdjustedDeltaTimeForAnimation(float delta) => RunData.Inst.GetIntensityAdjustedDeltaTime(delta);

    public void SetSprite() => SetIdleSprite(false);

    public void SetIdleSprite(bool isAngry)
    {
        if (IsDead())
            Visual.SetDeathSprite();
        else if (isAngry)
            Visual.SetAngrySprite();
        else
            Visual.SetIdleSprite();
    }

    public void SetEatSprite() => Visual.SetEatSprite();

    public void PlayArrivalSound() => _selectedConfig.GetArrivalSound()?.Play();

    public void PlaySwishSound() => takeFoodSound.Play(pitch: 1, volume: 1);

    public void PlayEatingSound(float pitch) => eatingSounds.Play(pitch, QuietVolume);

    public void PlayAngrySound() => angrySounds.Play(VoicePitch, volume: 1);

    public void PlayGrunt() => hurtSounds.Play(VoicePitch, QuietVolume);

    private void ShowDishOrder(OrderEntry[] entries)
    {
        Show(CustomerOrder);
        CustomerOrder.SetOrder(entries);
    }

    private void Show(IOrder view)
    {
        view.Owner.LocalPosition = _selectedConfig.GetOrderAnchor();
        view.Owner.LocalRotation = Rng.Range(-BubbleTilt, BubbleTilt);
        view.Owner.SetActive(true);
    }
}
