namespace Tidewick.Runtime.Game.Play.JuiceStation.States;

/// <summary>A state in which the blender can be filled and started.</summary>
public abstract class FrogMixerReadyState : FrogMixerState
{
    public override bool OnClick()
    {
        if (!Mixer.CanStartOnTap)
            return false;
        stateMachine!.ChangeState<FrogMixerBlendingState>();
        return true;
    }

    public override bool OnFill(int ingredientAmount) => Mixer.AddIngredients(ingredientAmount) > 0;
}
