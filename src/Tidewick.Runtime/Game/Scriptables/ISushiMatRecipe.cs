namespace Tidewick.Runtime.Game.Scriptables;

/// <summary>Marks the recipes that are rolled on the sushi mat.</summary>
public interface ISushiMatRecipe : IDish;
