using Tidewick.Runtime.Game.Play;
using Tidewick.Runtime.Util;
using static Tidewick.Runtime.Game.Control.TutorialInterface;

namespace Tidewick.Runtime.Game.Control;

/// <summary>Has the player open the recipe book.</summary>
public sealed class ExplainRecipeBookState : FirstDayState
{
    public override void Enter() => StartRoutine(RoutineHelpers.DoNextFrame(AskForBook));

    private void AskForBook()
    {
        var book = Restaurant.RecipeBook;
        var wasOpened = false;
        book.Interactable = true;
        book.OnBookOpened += OnOpened;
        Ask(
            "Tutorial_3",
            Anchors.recipeBookTutorialAnchor,
            Pointer.Right,
            until: () => wasOpened,
            then: () => book.OnBookOpened -= OnOpened);

        // Closing the book enters the state that it was opened from, and that is to be the next step.
        StateMachine.ReplaceStateNoExitNoEnter<ExplainContainersState>();

        void OnOpened() => wasOpened = true;
    }
}
