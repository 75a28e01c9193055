using Tidewick.Engine.Assets;
using Tidewick.Engine.Graphics;
using Tidewick.Engine.Localization;

namespace Tidewick.Runtime.Game.Scriptables;

/// <summary>An authored ingredient. The same ingredient is always the same object.</summary>
public sealed class Ingredient : Asset, IIngredient
{
    public LocalizedString displayName;

    /// <summary>What it adds to the price of a dish.</summary>
    public int price;

    public bool isUpgradable;
    public int upgradeMult;

    /// <summary>Multiplies the time its container takes to refill.</summary>
    public float refillTimeRatio = 1;

    public Sprite? containerPicture;
    public Sprite? sushiMatPicture;

    public string GetName() => displayName.Text;

    public float GetPrice() => price;

    public Sprite? GetSushiMatPicture() => sushiMatPicture;

    public bool IsIngredientUsable() => true;

    public string GetId() => Name;

    public bool IsUpgradable() => isUpgradable;

    public float GetRefillTimeRatio() => refillTimeRatio;

    public Sprite? GetContainerPicture() => containerPicture;
}
