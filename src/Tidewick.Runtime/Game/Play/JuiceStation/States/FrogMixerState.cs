using Tidewick.Runtime.Util.StateMachine;

namespace Tidewick.Runtime.Game.Play.JuiceStation.States;

/// <summary>How the blender answers a tap and cut worms: unless a state says otherwise, not at all.</summary>
public abstract class FrogMixerState : State
{
    protected Mixer Mixer => Owner.Require<Mixer>();

    public override void Exit()
    {
    }

    /// <returns>Whether the tap started a blend.</returns>
    public virtual bool OnClick() => false;

    /// <returns>Whether the blender took at least one of the portions.</returns>
    public virtual bool OnFill(int ingredientAmount) => false;

    public virtual bool IsRunning() => false;
}
