using System.Collections.Immutable;
using Tidewick.Runtime.Game.Play.Container;
using Tidewick.Runtime.Game.Play.FoodProcessors.Grill;
using Tidewick.Runtime.Game.Play.FoodProcessors.SushiMat;
using Tidewick.Runtime.Game.Play.HUD;
using Tidewick.Runtime.Game.Play.JuiceStation;
using Tidewick.Runtime.Game.Play.Producer;
using Tidewick.Runtime.Game.Run;

namespace Tidewick.Runtime.Game.Play;

// The kitchen's stations, and what they share.
public sealed partial class Restaurant
{
    /// <summary>Shown while a tap on a container orders a refill.</summary>
    public required SceneObject[] shopOverlays;

    public Mat Mat => Owner.RequireBelow<Mat>();

    public RiceCooker RiceCooker => Owner.RequireBelow<RiceCooker>();

    public GrillStation GrillStation => Owner.RequireBelow<GrillStation>();

    public Mixer Mixer => Owner.RequireBelow<Mixer>();

    public RefillToggle RefillToggle => Owner.RequireBelow<RefillToggle>();

    /// <summary>The mat's containers and, while the grill is shown, the grill's after them.</summary>
    public ImmutableArray<FoodContainerView> Containers => Owner.FindAllBelow<FoodContainerView>();

    /// <summary>Every juice shelf, shown or not.</summary>
    public ImmutableArray<Drinks> Drinks => Owner.FindAllBelow<Drinks>(includeInactive: true);

    public Drinks? ActiveDrinkStation => Owner.FindBelow<Drinks>();

    public bool IsShowingRefill { get; private set; }

    /// <summary>Saves hold these by position, apart from the grill's, which come and go.</summary>
    private IEnumerable<FoodContainerView> MatContainers =>
        Containers.Where(container => container.foodProcessor == Mat);

    public bool IsRiceCookerOn() => RiceCooker.IsOn();

    public void OnUpdateContainers()
    {
        foreach (var container in Containers)
            container.OnUpdate();
    }

    public FoodContainerView? ContainerOf(IIngredient ingredient)
    {
        foreach (var container in Containers)
        {
            if (container.GetFood() == ingredient)
                return container;
        }

        return null;
    }

    /// <summary>An ingredient that no container holds, which only a damaged save can bring, is thrown away.</summary>
    public void AddToCorrectContainer(IIngredient removed) => ContainerOf(removed)?.AddToContainer(1);

    /// <summary>Gives a share of the experience for making a dish, and shows it where the dish was made.</summary>
    public void RewardDishCreated(float ratio, Vector2 position) =>
        DeltaHUD.ShowXPChange(RunData.Inst.Exp.IncreaseXpForDishCreated(ratio), position);

    public void ToggleRefillUI()
    {
        IsShowingRefill = !IsShowingRefill;
        foreach (var overlay in shopOverlays)
            overlay.SetActive(IsShowingRefill);
        foreach (var container in Containers)
        {
            if (IsShowingRefill)
                container.ShowRefill();
            else
                container.HideRefill();
        }
    }

    public void ToggleRefill() => ToggleRefillUI();

    public void CloseRefill()
    {
        if (IsShowingRefill)
            ToggleRefillUI();
    }

    public void EnableRefillToggle() => RefillToggle.Interactable = true;

    public void EnableContainers()
    {
        foreach (var container in Containers)
            container.Interactable = true;
    }
}
