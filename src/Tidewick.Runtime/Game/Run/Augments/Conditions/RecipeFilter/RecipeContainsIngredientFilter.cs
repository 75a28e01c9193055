/*
 * Tests a recipe by how many pieces of mustContain its ingredient list holds; one is enough, and
 * more change nothing.
 */
using Tidewick.Runtime.Game.Scriptables;

namespace Tidewick.Runtime.Game.Run.Augments.Conditions.RecipeFilter;

/// <summary>Keeps the recipes that need an ingredient.</summary>
public sealed class RecipeContainsIngredientFilter : MenuRecipeFilter
{
    public required Ingredient mustContain;

    public override bool Keeps(IDish recipe) => recipe.GetIngredients().CountOf(mustContain) > 0;
}
