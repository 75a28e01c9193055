using Tidewick.Engine.Graphics;
using Tidewick.Engine.Input.Actions;
using Tidewick.Engine.Text;
using Tidewick.Engine.UI;
using Tidewick.Runtime.Game.Play;
using Tidewick.Runtime.Util;

namespace Tidewick.Runtime.Game.UserInterface;

/// <summary>One ingredient of a recipe.</summary>
public sealed class RecipeIngredientUI : Component
{
    private const float OptionalAlpha = 0.5f;

    public required Image ingredientImage;
    public Label? countLabel;

    /// <summary>
    /// Builds the cap of the key that takes the ingredient from its box. Without it, no key is shown.
    /// </summary>
    public Func<InputAction, ISceneNode>? keyCapTemplate;

    public void Setup(IIngredient ingredient, bool optional, int count = 1)
    {
        ingredientImage.Sprite = ingredient.GetSushiMatPicture();
        ingredientImage.Color = Color.White with { A = optional ? OptionalAlpha : 1 };
        countLabel?.Text = count > 1 ? "×" + TMPFormat.FormatCount(count) : "";
        if (keyCapTemplate is not null && !optional && Scene.Require<Restaurant>().ContainerOf(ingredient) is { } box)
            Owner.AddChild(keyCapTemplate(box.reference).Owner);
    }
}
