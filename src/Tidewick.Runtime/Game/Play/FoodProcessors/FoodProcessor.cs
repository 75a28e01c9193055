namespace Tidewick.Runtime.Game.Play.FoodProcessors;

/// <summary>A station that food containers feed.</summary>
public abstract class FoodProcessor : Component
{
    /// <returns>Whether the station took the ingredient.</returns>
    public abstract bool OnAddIngredient(IIngredient ingredient);
}
