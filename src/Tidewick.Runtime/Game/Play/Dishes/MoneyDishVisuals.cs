/*
 * Adds bill sprites as children, stacked upwards, one for each used ingredient after the first and
 * 29 at most. Nothing removes earlier bills, so a second call would stack another set on top of
 * them.
 */
using Tidewick.Engine.Graphics;

namespace Tidewick.Runtime.Game.Play.Dishes;

/// <summary>Stacks the rent's bills on a money dish.</summary>
public sealed class MoneyDishVisuals : Component
{
    private const int MostBills = 30;
    private const float SecondBillHeight = 0.45f;
    private const float BillSpacing = 0.25f;
    private const float BillScale = 0.5f;
    private const int BillSortingOrder = 2;

    public void VisualizeMoney(FoodServing serving)
    {
        // The dish's own picture is the first bill.
        var extraBills = Math.Min(serving.UsedIngredients.Length, MostBills) - 1;
        // Three ingredients give two bills, at heights 0.45 and 0.7; with one or none the loop
        // does not run.
        for (var i = 0; i < extraBills; i++)
        {
            var bill = new SceneObject("Bill")
            {
                LocalPosition = new Vector2(0, SecondBillHeight + (BillSpacing * i)),
                LocalScale = new Vector2(BillScale),
                SortingOrder = BillSortingOrder,
            };
            Owner.AddChild(bill).Add(new SpriteRenderer { Sprite = serving.Dish.GetDishSprite(serving) });
        }
    }
}
