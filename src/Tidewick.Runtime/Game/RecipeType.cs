namespace Tidewick.Runtime.Game;

/// <summary>How a recipe can be ordered.</summary>
public enum RecipeType
{
    DineIn = 0,
    TakeAway = 10,
    NotOrderable = 20,
}
