using Tidewick.Engine.Input;
using Tidewick.Engine.UI.Pointers;
using Tidewick.Runtime.Game.Control;
using Tidewick.Runtime.Game.Play;
using Tidewick.Runtime.Game.Play.Container;
using Guest = Tidewick.Runtime.Game.Play.Customer.Customer;

namespace Tidewick.Testing;

// Doing what the tutorial's bubbles say, by mouse or by keys.
public partial class GameDriver
{
    public TutorialInterface? Bubble => Scene.Find<TutorialInterface>();

    /// <summary>The string key of the bubble on screen.</summary>
    public string? BubbleKey => Bubble?.Owner.Name;

    /// <summary>What the bubble on screen asks to be pressed next, and the key that does the same.</summary>
    public (ISceneNode Target, InputControl Key)? BubbleTask => BubbleKey switch
    {
        null or "Tutorial_7" => null,
        "Tutorial_3" => (Restaurant.RecipeBook, Key.M),
        "Tutorial_4" or "Tutorial_5" => TaskAt(Restaurant.Containers.FirstOrDefault(
            box => box.Interactable && box.IsContainerUnlocked() && box.HasAny())),
        "Tutorial_6" => (Restaurant.Mat, Key.Space),
        "Tutorial_8_1" when Subject<Guest>() is { } guest => (guest.PlateStack, SeatKeys[guest.Seat.GetIndex()]),
        "Tutorial_11" => (Restaurant.PiggyBank, Key.P),
        "Tutorial_14" => (Bubble!.anchor!, Key.Enter),
        "Tutorial_16" => (Restaurant.RefillToggle, Key.Tab),
        "Tutorial_17" => TaskAt(Subject<FoodContainerView>()),
        "Tutorial_18" => (Restaurant.RiceCooker, Key.R),
        "Tutorial_Worm_1" => (Restaurant.Mixer.Pot, Key.V),
        "Tutorial_Worm_2" => (Restaurant.Mixer.Worms.Owner.FindBelow<HitArea>()!, Key.B),
        "Tutorial_Worm_3" => (Restaurant.Mixer, Key.F),
        _ => (Bubble!.background, Key.Enter),
    };

    private static Key[] SeatKeys => [Key.Digit1, Key.Digit2, Key.Digit3, Key.Digit4];

    private static Key[] ContainerKeys => [Key.Q, Key.W, Key.E, Key.A, Key.S, Key.D, Key.Z, Key.X, Key.C];

    /// <summary>Follows the bubbles until something has happened.</summary>
    /// <param name="meanwhile">What else the player does between two presses.</param>
    /// <returns>The keys of the bubbles met on the way.</returns>
    public List<string> FollowBubbles(Func<bool> until, bool byKeys = false, Action? meanwhile = null)
    {
        const int MostPresses = 600;
        const float SecondsBetweenPresses = 0.1f;

        List<string> met = [];
        for (var presses = 0; !until(); presses++)
        {
            if (presses == MostPresses)
                throw new TimeoutException($"Stuck at {BubbleKey} in {Machine.CurrentState}.");

            if (BubbleKey is { } key && key != met.LastOrDefault())
                met.Add(key);

            if (IsIn<SushiMenuState>())
                Press(Key.M);
            else if (BubbleTask is { } task && byKeys)
                Press(task.Key);
            else if (BubbleTask is var (target, _))
                Click(target);

            meanwhile?.Invoke();
            RunFor(SecondsBetweenPresses);
        }

        return met;
    }

    private T? Subject<T>()
        where T : class =>
        Bubble!.anchor!.FindAbove<T>();

    private (ISceneNode, InputControl)? TaskAt(FoodContainerView? box) =>
        box is null ? null : (box, ContainerKeys[Restaurant.Containers.IndexOf(box) % ContainerKeys.Length]);
}
