using Tidewick.Runtime.Game.Play;
using Tidewick.Runtime.Util;

namespace Tidewick.Runtime.Game.Control;

/// <summary>Puts a choice screen away and goes back to serving, all in one frame.</summary>
public abstract class EndChoiceState(Scenes screen) : RestaurantState
{
    public override bool IsEphemeral => true;

    public override void OnUpdate()
    {
        Restaurant.EnableAllInteraction();
        StartUnloading(screen);
        AudioManager.TransitionToNormal();
        StateMachine.RevertToLastMajorState();
    }
}
