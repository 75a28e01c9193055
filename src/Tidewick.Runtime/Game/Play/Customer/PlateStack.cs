/*
 * Takes a dish from meal to dirty plate to cleared seat: GrabFood puts it on the stack, FinishFood
 * replaces it with a plate unless that is eaten too, and CleanUp removes the plates. These steps
 * share _meal, _plates and _height, and call ShowWhetherCollectable after changing them so that
 * the particles and the hit area match. Clicks go to the Customer, whose state decides what
 * follows.
 */
using Tidewick.Engine.Graphics;
using Tidewick.Engine.Graphics.Animation;
using Tidewick.Engine.UI.Pointers;
using Tidewick.Runtime.Game.Play.Dishes;
using Tidewick.Runtime.Game.Run;
using Tidewick.Runtime.Util;

namespace Tidewick.Runtime.Game.Play.Customer;

/// <summary>The dirty plates in front of a seat, with the dish being eaten on top.</summary>
public sealed class PlateStack : Component, IPointerDownHandler
{
    private const float StinkHeight = 0.5f;

    /// <summary>How far above and below the plates a click still counts.</summary>
    private const float ClickMargin = 0.45f;

    public required Func<SinglePlate> singlePlateTemplate;
    public required ParticleEmitter stinkyParticles;
    public required SoundEffectSelection cleanSound;

    private readonly List<SinglePlate> _plates = [];
    private Dish? _meal;
    /// <summary>
    /// Sum of the heights of _plates, and so the spot for the next dish or plate.
    /// </summary>
    private float _height;

    public IReadOnlyList<SinglePlate> Plates => _plates;

    public bool NoMorePlates => _plates.Count == 0;

    public bool CurrentlyEating => _meal is not null;

    public bool PlatesCollectable => !NoMorePlates && !CurrentlyEating;

    public void GrabFood(Dish dish)
    {
        // Becoming a child here also takes the dish away from the belt's owner, which is how
        // CanPickupServingFromBelt knows to skip it.
        _meal = Owner.AddChild(dish);
        dish.Owner.LocalPosition = new Vector2(0, _height);
        ShowWhetherCollectable();
    }

    public void FinishFood(bool eatPlate)
    {
        // Read before _meal is cleared, because the plate needs its dish and ghost look. With no
        // meal, the default dish supplies the plate.
        var serving = _meal?.Serving;
        _meal?.Owner.Destroy();
        _meal = null;

        if (eatPlate)
            RunData.Inst.RunStatistics[RunStatType.PlateEatenCount].Increment();
        else
            AddPlate(serving?.Dish ?? ResourcesLoader.GetDefaultDish(), serving is { IsGhost: true });
        ShowWhetherCollectable();
    }

    /// <returns>How many plates were cleared; none can be while the guest eats.</returns>
    public int CleanUp()
    {
        if (!PlatesCollectable)
            return 0;

        var count = _plates.Count;
        foreach (var plate in _plates)
            plate.WhiskAway();
        _plates.Clear();
        _height = 0;
        ShowWhetherCollectable();
        cleanSound.Play();
        return count;
    }

    public void OnPointerDown(PointerEvent pointer) => Owner.RequireAbove<Customer>().OnPlateClicked();

    protected override void OnEnabled() => ShowWhetherCollectable();

    private void AddPlate(IDish eaten, bool isGhost)
    {
        var plate = Owner.AddChild(singlePlateTemplate());
        plate.PlateSprite.Sprite = eaten.GetDirtyPlateSprite();
        plate.PlateSprite.Look = isGhost ? SpriteLook.Ghost : SpriteLook.Normal;
        plate.Owner.LocalPosition = new Vector2(0, _height);
        _plates.Add(plate);
        _height += plate.height;
    }

    private void ShowWhetherCollectable()
    {
        stinkyParticles.Owner.LocalPosition = new Vector2(0, _height + StinkHeight);
        stinkyParticles.Owner.SetActive(PlatesCollectable);
        Owner.Size = Owner.Size with { Y = _height + (2 * ClickMargin) };
        // Keeps the origin ClickMargin above the lower edge, at the foot of the plates. At a
        // height of 0.9 the area is 1.8 tall and the pivot 0.25; with no plates they are 0.9 and
        // 0.5.
        Owner.Pivot = Owner.Pivot with { Y = ClickMargin / Owner.Size.Y };
        Owner.Require<HitArea>().Enabled = PlatesCollectable;
    }
}
