using Tidewick.Engine.Graphics;

namespace Tidewick.Runtime.Game;

/// <summary>What a container hands out and a slot of the mat holds.</summary>
public interface IIngredient
{
    string GetName();

    float GetPrice();

    Sprite? GetSushiMatPicture();

    bool IsIngredientUsable();

    /// <summary>The key of the ingredient in saves.</summary>
    string GetId();
}
