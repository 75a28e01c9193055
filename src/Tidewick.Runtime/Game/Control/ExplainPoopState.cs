using Tidewick.Runtime.Game.Play;
using Tidewick.Runtime.Game.Play.Dishes;
using Tidewick.Runtime.Util;
using static Tidewick.Runtime.Game.Control.TutorialInterface;

namespace Tidewick.Runtime.Game.Control;

/// <summary>Tells where poop comes from and what it does, and has the player clear it away.</summary>
public sealed class ExplainPoopState : ExplanationState
{
    // No key clears poop, so a player without a mouse needs another way on.
    private static bool IsDeclined => InputSettings.Current.UI_Always.Submit.WasPressedThisFrame;

    protected override void Explain()
    {
        if (Restaurant.GetPoopDish() is { } poop)
            Say("Tutorial_12", poop.tutorialAnchor, Pointer.Top, () => Warn(poop));
        else
            Finish();
    }

    private void Warn(Dish poop)
    {
        if (poop.IsAlive)
            Say("Tutorial_13", poop.tutorialAnchor, Pointer.Top, () => AskToClear(poop));
        else
            Finish();
    }

    private void AskToClear(Dish poop)
    {
        AllowClearingPoop();
        Ask("Tutorial_14", poop.tutorialAnchor, Pointer.Top, until: () => !poop.CanBeCleared || IsDeclined, Finish);
    }
}
