using Tidewick.Runtime.Util.StateMachine;

namespace Tidewick.Runtime.Game.Play.Dishes.States;

/// <summary>One leg of a dish's way from the kitchen to a guest.</summary>
public abstract class DishState : State
{
    public Dish Dish => field ??= Owner.Require<Dish>();

    public override void Enter()
    {
    }

    public override void Exit()
    {
    }

    /// <summary>A guest reaches for the dish.</summary>
    public virtual void OnGrabbed()
    {
    }

    /// <summary>Whether poop can be cleared away here.</summary>
    public virtual bool IsClickable() => false;
}
