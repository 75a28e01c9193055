/*
 * Rebuilds the page from the current run whenever it is enabled, so recipes gained since the last
 * opening appear.
 */
using Tidewick.Runtime.Game.Integrations;
using Tidewick.Runtime.Game.Run;
using Tidewick.Runtime.Util;

namespace Tidewick.Runtime.Game.UserInterface;

/// <summary>The book's page of recipes, with a blank for each that the menu still has room for.</summary>
public sealed class SushiMenuUI : Component
{
    public required Func<RecipeUI> recipeUITemplate;
    public required Func<SceneObject> emptyRecipeTemplate;
    public required AugmentDetail detail;

    protected override void OnEnabled()
    {
        var run = RunData.Inst;
        var recipes = run.Recipe.GetAllRecipes().Distinct().ToArray();
        var showChatCommands = Scene.Find<Twitch>() is { IsConnected: true };

        Owner.DestroyAllChildren();
        // The run's capacity sets the number of slots. With 3 distinct recipes and room for 5, i
        // from 0 to 2 gives recipes numbered 1 to 3, and ElementAtOrDefault returns null for 3 and
        // 4, which become blanks.
        for (var i = 0; i < run.Recipe.GetMaxAmountOfRecipes(); i++)
        {
            if (recipes.ElementAtOrDefault(i) is { } dish)
            {
                Owner.AddChild(recipeUITemplate())
                    .Setup(dish, run, run.Recipe.GetAugmentForRecipe(dish)!, detail, showChatCommands, i + 1);
            }
            else
            {
                Owner.AddChild(emptyRecipeTemplate());
            }
        }
    }
}
