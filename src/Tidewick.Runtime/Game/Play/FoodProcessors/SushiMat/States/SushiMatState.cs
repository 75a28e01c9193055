using Tidewick.Runtime.Util.StateMachine;

namespace Tidewick.Runtime.Game.Play.FoodProcessors.SushiMat.States;

/// <summary>How the mat answers the player while it is open or rolled.</summary>
public abstract class SushiMatState : State
{
    protected Mat Mat => Owner.Require<Mat>();

    /// <returns>Whether the mat took the ingredient.</returns>
    public abstract bool OnAddIngredient(IIngredient food);

    /// <returns>Whether the mat was rolled.</returns>
    public abstract bool OnRoll();

    public abstract bool CanPutBack();

    public abstract bool IsRolled();
}
