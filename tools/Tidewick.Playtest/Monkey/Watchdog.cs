using Tidewick.Engine.Hosting;
using Tidewick.Engine.Timing;
using Tidewick.Runtime.Game.Control;
using SceneId = Tidewick.Runtime.Game.Control.Scenes;

namespace Tidewick.Playtest.Monkey;

/// <summary>
/// Tells when the game has run into a dead end. From every screen, tutorial and ending, the monkey finds its way back
/// to a running day within minutes, and every day ends; a frozen state and a circle of menus both break that.
/// </summary>
public sealed class Watchdog(GameDriver game)
{
    /// <summary>
    /// Real seconds for which the day's clock may stand, and game seconds by which a day may run over.
    /// </summary>
    private const float Patience = 600;

    private const float WorryAfter = 30;

    /// <summary>A state's scenes have come and gone by then.</summary>
    private const int FramesToSettle = 10;

    private float _standstill;
    private GameState? _state;
    private int _framesInState;

    /// <summary>While it is, nothing but input may help the game along: a new start would hide a dead end.</summary>
    public bool IsWorried => _standstill > WorryAfter;

    /// <summary>What is wrong, once the game is stuck.</summary>
    public string? DeadEnd { get; private set; }

    private string Scenes => string.Join(", ", game.World.Scenes.Loaded.Select(scene => (SceneId)scene.BuildIndex));

    /// <summary>Call it after every frame. A screen that was left standing is logged as an error.</summary>
    public void Watch()
    {
        var state = game.Machine.CurrentState;
        _framesInState = state == _state ? _framesInState + 1 : 0;
        _state = state;
        _standstill = state is ServingState && Time.Delta > 0 ? 0 : _standstill + Time.UnscaledDelta;

        if (_standstill > Patience)
            DeadEnd = $"There is no way on from {state?.GetType().Name}, with {Scenes}.";
        else if (state is ServingState && game.Run.DayTime < -Patience)
            DeadEnd = $"The day does not end in {state.GetType().Name}.";

        if (_framesInState == FramesToSettle && HasStrayScene())
            Log.Error($"{state?.GetType().Name} has the wrong scenes: {Scenes}.");
    }

    private bool HasStrayScene()
    {
        SceneId[] loaded = [.. game.World.Scenes.Loaded.Select(scene => (SceneId)scene.BuildIndex).Order()];
        return _state switch
        {
            ServingState => loaded is not [SceneId.Root, SceneId.Restaurant],
            MainMenuState => loaded is not [SceneId.Root, SceneId.Menu, SceneId.MainMenu],
            _ => loaded.Distinct().Count() < loaded.Length,
        };
    }
}
