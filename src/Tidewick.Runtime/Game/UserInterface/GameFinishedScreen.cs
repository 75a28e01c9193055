/*
 * Fills the end screen from RunData.Inst as it is enabled: totals, difficulty and a row for each
 * of the dishes that earned most. The rows come from the factory and are filled through
 * GameFinishedRecipeUI.Setup.
 */
using System.Globalization;
using Tidewick.Engine.Text;
using Tidewick.Engine.UI;
using Tidewick.Runtime.Game.Control;
using Tidewick.Runtime.Game.Run;
using Tidewick.Runtime.Util;

namespace Tidewick.Runtime.Game.UserInterface;

/// <summary>Sums up the run that has ended, and deletes its slot so that it cannot be continued.</summary>
public sealed class GameFinishedScreen : Component
{
    private const int BestSellerCount = 6;

    public required Label highestRentPaidLabel;
    public required Label revenueLabel;
    public required Label customersServedLabel;
    public required Image difficultyLabel;
    public required SceneObject recipesParent;
    public required Func<GameFinishedRecipeUI> gameFinishedRecipeUI;

    protected override void OnEnabled()
    {
        var run = RunData.Inst;
        revenueLabel.Text = TMPFormat.FormatMoneyValue(run.GetRevenue());
        highestRentPaidLabel.Text = TMPFormat.FormatMoneyValue(run.GetLastRentPayment());
        customersServedLabel.Text =
            run.RunStatistics[RunStatType.CustomerServedCount].value.ToString(CultureInfo.InvariantCulture);
        difficultyLabel.Sprite = ResourcesLoader.LoadDifficultyImage(run.Difficulty);

        recipesParent.DestroyAllChildren();
        // Ranked by revenue, not by number sold: two dishes that brought in 80 come before ten
        // that brought in 50.
        var bestSellers = run.RunStatistics.GetDishStats().OrderByDescending(dish => dish.TotalRevenueFromThisDish);
        // Index counts from 0, so the emblem goes to the first row alone. Fewer than six dishes
        // simply give fewer rows.
        foreach (var (rank, stats) in bestSellers.Take(BestSellerCount).Index())
            recipesParent.AddChild(gameFinishedRecipeUI()).Setup(stats, highestSold: rank == 0);

        // Comes last, after the run's figures have been read.
        GameStateMachine.Current.DeleteActiveRunSlot();
    }
}
