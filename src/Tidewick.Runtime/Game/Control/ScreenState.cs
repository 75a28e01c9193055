namespace Tidewick.Runtime.Game.Control;

/// <summary>A state that shows one scene as a menu for as long as it is current, with play frozen.</summary>
public abstract class ScreenState : GameState
{
    public override InputMap ActiveInputMap => InputMap.UI;

    protected abstract Scenes ShownScene { get; }

    protected override float TimeScale => 0;

    public override void Enter() => StartLoading(ShownScene);

    public override void Exit() => StartUnloading(ShownScene);
}
