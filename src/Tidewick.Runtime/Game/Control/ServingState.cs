using System.Runtime.CompilerServices;
using Tidewick.Engine.Hosting;
using Tidewick.Engine.Timing;
using Tidewick.Runtime.Game.Platform;
using Tidewick.Runtime.Game.Play;
using Tidewick.Runtime.Game.Run;

namespace Tidewick.Runtime.Game.Control;

/// <summary>
/// A phase in which the player serves guests and may pause. A check that answers true has changed the state, and the
/// update that asked ends there.
/// </summary>
public abstract partial class ServingState : RestaurantState
{
    /// <summary>Game time of the last spawn attempt, which carries over from one phase to the next.</summary>
    private static readonly WorldLocal<StrongBox<double>> LastTickTime = new(() => new StrongBox<double>());

    public override bool IsMajorState => true;

    public override bool AllowPause => true;

    public override PiggyCommand GetPiggyCommand() => PiggyCommand.Hidden;

    public override void OnPressPause() => StateMachine.ChangeState<PauseMenuState>();

    protected static void AdvanceClocks()
    {
        RunData.IncrementDayTime(Time.Delta);
        RunData.IncrementTotalPlayTime(Time.Delta);
    }

    /// <summary>Changes to the state if the condition holds, and says whether it did.</summary>
    protected static bool ChangeIf<TState>(bool condition)
        where TState : GameState, new()
    {
        if (condition)
            StateMachine.ChangeState<TState>();
        return condition;
    }

    protected static bool CheckForLevelUp()
    {
        if (!RunData.Exp.ShouldLevelUp())
            return false;

        RunData.Exp.LevelUp();
        StateMachine.ChangeState<LoadChooseUpgradeState>();
        return true;
    }

    protected static bool CheckForDeadCustomer()
    {
        foreach (var customer in Restaurant.Customers)
        {
            if (!customer.IsDead())
                continue;

            RunData.RunStatistics[RunStatType.LandlordStarveCount].Increment();
            StateMachine.ChangeState<LoadGameOverState>();
            return true;
        }

        return false;
    }

    /// <param name="overWriteTickRate">A factor on the time between two attempts.</param>
    protected static void MaybeSpawnCustomer(float overWriteTickRate)
    {
        var lastTick = LastTickTime.Value;
        if (Time.Now <= lastTick.Value + (RunData.Customer.GetCustomerSpawnTickRate() * overWriteTickRate))
            return;

        lastTick.Value = Time.Now;
        Restaurant.TrySpawnCustomer();
    }

    protected static Presence MostSoldDishPresence(PresenceId id) => RunData.RunStatistics.GetMostSoldDish() is { } dish
        ? CreatePresence(id, new() { [PresenceVariable.Dish] = dish.GetDishName() })
        : Presence.None;
}
