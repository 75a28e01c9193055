using Tidewick.Runtime.Game.Run;

namespace Tidewick.Runtime.Game.Play.JuiceStation.States;

/// <summary>The blender stands empty until there is a juice on the menu.</summary>
public sealed class WaitForJuiceUnlockedState : FrogMixerState
{
    public override void Enter() => Mixer.ShowEmpty();

    public override void OnUpdate()
    {
        if (RunData.Inst.Recipe.HasJuiceRecipe())
            stateMachine!.ChangeState<FrogMixerIdleState>();
    }
}
