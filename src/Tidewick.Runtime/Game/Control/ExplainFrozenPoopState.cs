using Tidewick.Runtime.Game.Play;
using static Tidewick.Runtime.Game.Control.TutorialInterface;

namespace Tidewick.Runtime.Game.Control;

/// <summary>Tells what has become of a dish that nobody took.</summary>
public sealed class ExplainFrozenPoopState : ExplanationState
{
    protected override void Explain()
    {
        if (Restaurant.GetFrozenPoopDish() is { } poop)
            Say("Tutorial_Explain_Freeze", poop.tutorialAnchor, Pointer.Top, Finish);
        else
            Finish();
    }
}
