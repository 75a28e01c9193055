using Tidewick.Runtime.Game.Play;
using static Tidewick.Runtime.Game.Control.TutorialInterface;

namespace Tidewick.Runtime.Game.Control;

/// <summary>Has the player start the rice cooker when the rice is running low.</summary>
public sealed class RiceCookerTutorialState : ExplanationState
{
    // The cooker reads its key in its update.
    public override void OnUpdate()
    {
        base.OnUpdate();
        Restaurant.RiceCooker.OnUpdate();
    }

    protected override void Explain()
    {
        var cooker = Restaurant.RiceCooker;
        cooker.ClearUsed();
        cooker.Interactable = true;
        Ask(
            "Tutorial_18",
            Anchors.riceCookerTutorialAnchor,
            Pointer.Right,
            until: () => cooker.HasBeenUsed() || cooker.IsOn(),
            then: Finish);
    }
}
