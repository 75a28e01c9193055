namespace Tidewick.Runtime.Game;

/// <summary>How well ingredients fit a recipe; higher is better.</summary>
public enum IngredientReadyPriority
{
    NoFit = 0,
    Low = 1,
    Medium = 3,
    High = 5,
}
