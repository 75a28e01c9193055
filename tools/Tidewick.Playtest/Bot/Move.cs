using Tidewick.Engine.Input;

namespace Tidewick.Playtest.Bot;

/// <summary>One key press or one click: all that the bot can do to the game.</summary>
public sealed class Move
{
    private readonly Action<InputSystem> _gesture;

    private Move(Action<InputSystem> gesture) => _gesture = gesture;

    public static Move Press(Key key) => new(input => input.Tap(key));

    public static Move Click(ISceneNode target) => new(input => input.Click(target.Owner));

    public void Make(InputSystem input) => _gesture(input);
}
