using Tidewick.Engine.Assets;

namespace Tidewick.Runtime.Game.Run;

/// <summary>A saved serving, on a belt or eaten.</summary>
public sealed class FoodServingSaveState : ICheckedRecord
{
    /// <summary>A dish may overshoot the end of its belt for a moment, but not by belt lengths.</summary>
    private const float MaxOvershoot = 10;

    public string dishName = "";
    public string[] ingredients = [];
    public int price;

    /// <summary>From 0 to 1 along the belt.</summary>
    public float position;

    public BeltSelector beltSelector = BeltSelector.Production;
    public bool canCoolDown;

    /// <summary>1 when hot; below 0 the serving freezes.</summary>
    public float coolingTime;

    /// <summary>Seconds from hot to frozen.</summary>
    public float totalCoolingTime;

    public bool isGhost;

    public bool IsSound() => position is >= -MaxOvershoot and <= 1 + MaxOvershoot && totalCoolingTime >= 0;
}
