using Tidewick.Engine.Text;
using Tidewick.Engine.UI;
using Tidewick.Runtime.Game.Run;
using Tidewick.Runtime.Util;

namespace Tidewick.Runtime.Game.UserInterface;

/// <summary>One recipe in the book: the dish, what it sells for, and how it is made.</summary>
public sealed class RecipeUI : Component
{
    public required Label titleLabel;

    /// <summary>Holds the label of the command by which viewers order the dish.</summary>
    public required SceneObject twitchInfo;

    public required Label basePriceLabel;
    public required Image recipeIcon;
    public required SceneObject ingredientParent;
    public required Func<RecipeIngredientUI> ingredientTemplate;
    public required Label augmentCountLabel;

    /// <summary>Builds what follows the ingredients, such as the key that rolls the mat.</summary>
    public required Func<IDish, SceneObject> lastStepTemplate;

    public Label TwitchCommandLabel => twitchInfo.FindBelow<Label>(includeInactive: true)!;

    /// <param name="index">The place on the menu, counted from 1.</param>
    public void Setup(
        IDish dish, RunData runData, IAugment augment, AugmentDetail detail, bool showTwitchCommand, int index)
    {
        titleLabel.Text = dish.GetDishName();
        twitchInfo.SetActive(showTwitchCommand);
        TwitchCommandLabel.Text = "!order " + TMPFormat.FormatCount(index);
        recipeIcon.Sprite = dish.GetDishSprite(null);
        basePriceLabel.Text = TMPFormat.FormatCount(dish.GetPriceSellingComponent(runData)) + TMPFormat.CurrencySign;
        augmentCountLabel.Text = augment.FormatCopies(runData.GetCountOfAugment(augment));

        ingredientParent.DestroyAllChildren();
        foreach (var ingredient in dish.GetIngredients())
            ingredientParent.AddChild(ingredientTemplate()).Setup(ingredient, optional: false);
        foreach (var ingredient in dish.GetOptionalIngredients())
            ingredientParent.AddChild(ingredientTemplate()).Setup(ingredient, optional: true);
        ingredientParent.AddChild(lastStepTemplate(dish));

        Owner.Add(new Inspectable(() => detail.Show(augment, past: true)) { onHover = false });
    }
}
