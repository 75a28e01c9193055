using Tidewick.Engine.Localization;
using Tidewick.Runtime.Game.Play;
using static Tidewick.Runtime.Game.Control.TutorialInterface;

namespace Tidewick.Runtime.Game.Control;

/// <summary>A state that speaks through bubbles, while the restaurant stands still but for what it teaches.</summary>
public abstract class TutorialState : RestaurantState
{
    private TutorialInterface? _bubble;

    protected static TutorialAnchors Anchors => Restaurant.Owner.Require<TutorialAnchors>();

    // A bubble that outlived its state would later pull the game out of whatever has taken over.
    public override void Exit() => _bubble?.Owner.Destroy();

    protected static void GoTo<TState>()
        where TState : GameState, new() =>
        StateMachine.ChangeState<TState>();

    /// <summary>With the belt at a standstill, poop may lie on top of what is to be clicked.</summary>
    protected static void AllowClearingPoop()
    {
        foreach (var dish in Restaurant.Dishes)
            dish.Interactable = true;
    }

    /// <summary>Shows a bubble that the player dismisses.</summary>
    protected void Say(string key, SceneObject anchor, Pointer side, Action then) =>
        Show(key, Create(anchor, side, Strings.Get(key), then, finishCondition: null));

    /// <summary>Shows a bubble that sets a task, unless that is done already.</summary>
    /// <param name="until">Must also come true when the task can no longer be done.</param>
    protected void Ask(
        string key, SceneObject anchor, Pointer side, Func<bool> until, Action? then, string? argument = null)
    {
        if (until())
            then?.Invoke();
        else
            Show(key, Create(anchor, side, Strings.Format(key, argument), then, until));
    }

    private void Show(string key, TutorialInterface bubble)
    {
        _bubble = bubble;
        bubble.Owner.Name = key;
    }
}
