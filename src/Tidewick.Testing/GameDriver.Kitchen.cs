using Tidewick.Engine.Assets;
using Tidewick.Runtime.Game.Play;
using Tidewick.Runtime.Game.Play.Container;
using Tidewick.Runtime.Game.Scriptables;

namespace Tidewick.Testing;

// Working the stations with the mouse.
public partial class GameDriver
{
    public FoodContainerView Container(string ingredientId) =>
        Restaurant.Containers.First(container => container.GetFood().GetId() == ingredientId);

    /// <summary>Clicks the container of each ingredient in turn.</summary>
    public void Take(params IEnumerable<string> ingredientIds)
    {
        foreach (var id in ingredientIds)
            Click(Container(id));
    }

    /// <summary>Rolls what lies on the mat, and waits until the dish is on the belt.</summary>
    public void Roll()
    {
        Click(Restaurant.Mat);
        RunUntil(() => !Restaurant.Mat.IsRolled());
    }

    /// <summary>Lays out a mat recipe and rolls it.</summary>
    public void Cook(string dishId)
    {
        Take(Content.Load<ScriptableRecipe>($"Dishes/{dishId}").GetIngredients().Select(food => food.GetId()));
        Roll();
    }
}
