using Tidewick.Engine.Assets;
using Tidewick.Runtime.Game.Play.Customer.Configuration.CustomerSpawnCondition;
using Tidewick.Runtime.Game.Play.Customer.Configuration.Tokenizer;
using Tidewick.Runtime.Game.Run;
using Tidewick.Runtime.Util;

namespace Tidewick.Runtime.Game.Play.Customer.Configuration;

/// <summary>An authored kind of guest. Its components make its orders and say when it may come.</summary>
public sealed class CustomerConfig : Asset, ICustomerConfig
{
    public required CustomerSprites sprites;

    /// <summary>Where the bubble hangs, in world units from the seat's place on the belt.</summary>
    public required Vector2 orderAnchor;

    /// <summary>Where a chat viewer's name stands, likewise.</summary>
    public required Vector2 nameAnchor;

    /// <summary>Asks for every money dish there is, and dies where others would leave.</summary>
    public bool isLandlord;

    /// <summary>Comes on the boss day, and only then.</summary>
    public bool isBoss;

    /// <summary>Seconds a dish.</summary>
    public float eatingTime = 3;

    /// <summary>Multiplies the time it will wait.</summary>
    public float patienceRatio = 1;

    /// <summary>A share of the bill, on top of the usual tip.</summary>
    public float extraTipRatio;

    public bool leavesGhostCopyOfDish;

    /// <summary>May take a dish in place of one it ordered.</summary>
    public bool canOmakase = true;

    /// <summary>Takes poop for any dish, provided it <see cref="canOmakase"/>.</summary>
    public bool isPoopEater;

    /// <summary>When false, neither waiting nor poop costs patience while a dish of its order is on a belt.</summary>
    public bool loosePatienceIfOrderIsOnBelt = true;

    /// <summary>Nor does poop hurt it.</summary>
    public bool cannotGetAngry;

    /// <summary>Its weight in the draw for the next guest, unless it has a <see cref="tokenizer"/>.</summary>
    public int spawnTokens = 50;

    public CustomerTokenizer? tokenizer;
    public SoundEffectSelection? arrivalSound;

    public string GetId() => Name;

    public CustomerSprites GetVisual() => sprites;

    public Vector2 GetOrderAnchor() => orderAnchor;

    public Vector2 GetNameAnchor() => nameAnchor;

    public bool IsLandlord() => isLandlord;

    public bool IsBossCustomer() => isBoss;

    public bool IsLoosingPatienceIfOrderIsOnBelt() => loosePatienceIfOrderIsOnBelt;

    public float GetEatingTime() => eatingTime;

    public float GetPatienceRatio() => patienceRatio;

    public float GetExtraTipRatio() => extraTipRatio;

    public bool LeavesGhostCopyOfDish() => leavesGhostCopyOfDish;

    public bool CanOmakase() => canOmakase;

    public bool IsPoopEater() => isPoopEater;

    public SoundEffectSelection? GetArrivalSound() => arrivalSound;

    public bool CannotGetAngry() => cannotGetAngry;

    public int GetSpawnTokens(bool hasNonDishCustomer) =>
        Math.Max(0, tokenizer?.GetDynamicCustomerTokens(this, hasNonDishCustomer) ?? spawnTokens);

    public IOrderComponent GetOrder() => GetAll<IOrderComponent>().PickRandom();

    public bool CanSpawn(Restaurant restaurant, RunData runData) =>
        GetAll<SpawnCondition>().All(condition => condition.CanSpawn(restaurant, runData));

    protected override void OnLoaded()
    {
        if (Get<IOrderComponent>() is null)
            throw new InvalidDataException("A guest needs a component that makes its order.");
        if (eatingTime <= 0 || patienceRatio <= 0)
            throw new InvalidDataException("A guest's eating time and patience ratio must be above 0.");
    }
}
