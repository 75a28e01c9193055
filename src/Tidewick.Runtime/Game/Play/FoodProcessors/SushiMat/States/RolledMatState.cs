/*
 * Times a roll from start to finish. Enter settles the dish and the number of extras and starts a
 * routine; when the time is up, that routine delivers the dish, starts a second one for the extras
 * and reopens the mat.
 */
using Tidewick.Engine.Hosting;
using Tidewick.Engine.Timing;
using Tidewick.Runtime.Game.Run;
using Tidewick.Runtime.Util.Tweening;

namespace Tidewick.Runtime.Game.Play.FoodProcessors.SushiMat.States;

/// <summary>The mat is being rolled. It holds the ingredients until the dish is out, so a save keeps them.</summary>
public sealed class RolledMatState : SushiMatState
{
    private const float WobbleSpeed = 20;
    private const float SecondsBetweenExtras = 0.5f;

    private readonly Wobbler _wobbler = new();

    private readonly WobbleData _wobbleData = new()
    {
        xWobbleIntensity = new Vector2(0.98f, 1.02f),
        yWobbleIntensity = new Vector2(0.98f, 1.02f),
        xWobbleSpeed = 1,
        yWobbleSpeed = 2,
    };

    public override void Enter()
    {
        var rollTime = Mat.GetRolledUpTime();
        // Each chance gets a draw of its own: with chances of 0.5 and 0.2, a draw of 0.3 for each
        // yields one extra.
        var extras = Mat.GetExtraProductionChance().Count(chance => Rng.Value < chance);
        Mat.SetupConstruct();
        Mat.HideIngredients();
        Mat.ShowRolled();
        Mat.ShowRolledMatVisualFeedback();
        StartRoutine(WaitForConstruct(rollTime, extras));
    }

    /// <summary>
    /// Undoes whatever scale the wobble last left.
    /// </summary>
    public override void Exit() => Mat.GetRolledVisuals().LocalScale = Vector2.One;

    public override void OnUpdate() => _wobbler.AnimateWobble(Mat.GetRolledVisuals(), _wobbleData, WobbleSpeed);

    public override bool OnAddIngredient(IIngredient food) => false;

    public override bool OnRoll() => false;

    public override bool CanPutBack() => false;

    public override bool IsRolled() => true;

    private IEnumerable<Wait> WaitForConstruct(float rollTime, int extras)
    {
        yield return Wait.Seconds(rollTime);
        // Clears the mat, so it must come before the change to OpenMatState, which would otherwise
        // show the used ingredients.
        var serving = Mat.ConstructDish();
        Mat.Restaurant.LastCreatedSushi = serving;
        Mat.IncreaseXPForDish();
        StartRoutine(SpawnExtras(serving, extras));
        Mat.PlayFinishedSound();
        stateMachine!.ChangeState<OpenMatState>();
    }

    private IEnumerable<Wait> SpawnExtras(FoodServing serving, int count)
    {
        RunData.Inst.RunStatistics[RunStatType.DuplicatesCreated].Add(count);
        for (var i = 0; i < count; i++)
        {
            // Waits before each extra, the first included, so two extras follow the main dish
            // after 0.5 and 1 second.
            yield return Wait.Seconds(SecondsBetweenExtras);
            Mat.ConstructSpecificServing(serving);
        }
    }
}
