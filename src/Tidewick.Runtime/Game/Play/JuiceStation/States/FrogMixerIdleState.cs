namespace Tidewick.Runtime.Game.Play.JuiceStation.States;

/// <summary>The blender waits for a tap, or starts by itself when an augment lets it.</summary>
public sealed class FrogMixerIdleState : FrogMixerReadyState
{
    public override void Enter() => Mixer.ShowIdle();

    public override void OnUpdate()
    {
        if (Mixer.Recipe is null)
            stateMachine!.ChangeState<WaitForJuiceUnlockedState>();
        else if (Mixer.CanStartByItself)
            stateMachine!.ChangeState<FrogMixerBlendingState>();
    }
}
