/*
 * Enter turns off interaction and sound effects; Exit unloads the screen and turns both back on,
 * while the input map goes to the UI in between.
 */
using Tidewick.Runtime.Game.Play;
using Tidewick.Runtime.Util;

namespace Tidewick.Runtime.Game.Control;

/// <summary>Freezes the restaurant under a goblin's screen, which the goblin's order loads.</summary>
public abstract class GoblinState(Scenes screen) : RestaurantState
{
    public override InputMap ActiveInputMap => InputMap.UI;

    /// <summary>
    /// The autosave interval still elapses at zero, since RestaurantState measures it in unscaled
    /// time.
    /// </summary>
    protected override float TimeScale => 0;

    public override void Enter()
    {
        Restaurant.DisableAllInteraction();
        AudioManager.TransitionToNoSoundEffects();
    }

    public override void Exit()
    {
        StartUnloading(screen);
        AudioManager.TransitionToNormalInstantly();
        Restaurant.EnableAllInteraction();
    }
}
