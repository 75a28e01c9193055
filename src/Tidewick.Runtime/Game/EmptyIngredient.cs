using Tidewick.Engine.Graphics;

namespace Tidewick.Runtime.Game;

/// <summary>Stands in an empty slot of the mat.</summary>
public sealed class EmptyIngredient : IIngredient
{
    public string GetName() => "Empty";

    public float GetPrice() => 0;

    public Sprite? GetSushiMatPicture() => null;

    public bool IsIngredientUsable() => false;

    public string GetId() => "";
}
