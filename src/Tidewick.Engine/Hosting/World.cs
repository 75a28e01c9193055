using SkiaSharp;
using Tidewick.Engine.Graphics;
using Tidewick.Engine.Input;
using Tidewick.Engine.Timing;
using Tidewick.Engine.UI.Layout;

namespace Tidewick.Engine.Hosting;

/// <summary>
/// One running game: its clock, scenes and everything else that changes. It belongs to the thread that made it, so
/// several worlds can run side by side on different threads.
/// </summary>
public sealed class World : IDisposable
{
    [ThreadStatic]
    private static World? _current;

    private readonly GameThread _thread = new();
    private readonly SynchronizationContext? _outerContext = SynchronizationContext.Current;
    private object?[] _locals = [];

    /// <param name="seed">Makes every random draw repeatable; none gives a different game each time.</param>
    public World(Host host, GameDefinition game, int? seed = null)
    {
        if (_current is not null)
            throw new InvalidOperationException("This thread already runs a world.");

        _current = this;
        SynchronizationContext.SetSynchronizationContext(_thread);
        Host = host;
        Game = game;
        Random = seed is { } value ? new Random(value) : new Random();
        Scenes = new SceneManager(game);
    }

    public static World Current => _current ?? throw new InvalidOperationException("This thread runs no world.");

    public Host Host { get; }

    public GameDefinition Game { get; }

    public SceneManager Scenes { get; }

    public InputSystem Input { get; } = new();

    public Renderer Renderer { get; } = new();

    internal Clock Clock { get; } = new();

    internal Random Random { get; }

    internal FrameHooks Hooks { get; } = new();

    internal RoutineScheduler Routines { get; } = new();

    /// <summary>
    /// Raised when the player closes the window or the game asks to quit, while all scenes still stand.
    /// </summary>
    public event Action? Quitting;

    /// <summary>Runs one frame and draws nothing, as a game with no window does.</summary>
    public void Step(float seconds) => StepAndDraw(seconds, null);

    /// <summary>
    /// Runs one frame and draws it on the processor into a picture the size of the screen that is shown nowhere, so
    /// that drawing is tried as a window would try it.
    /// </summary>
    public void StepOffscreen(float seconds)
    {
        var screen = Host.Screen;
        using var surface = SKSurface.Create(new SKImageInfo(screen.Width, screen.Height));
        StepAndDraw(seconds, surface.Canvas);
    }

    /// <summary>Runs one frame, and draws it if there is a canvas.</summary>
    public void StepAndDraw(float seconds, SKCanvas? canvas)
    {
        Clock.Advance(seconds);
        Input.Update();
        _thread.RunContinuations();
        Clock.CompleteDelays();
        Scenes.FinishLoads();
        Hooks.RunFirstFrames();
        Hooks.RunFrames();
        Routines.Resume();
        Scenes.FinishDestruction();
        LayoutPass.Run(Scenes.Root);
        if (canvas is not null)
            Renderer.Draw(canvas, Camera.Main);
        Routines.ResumeAtEndOfFrame();
        Scenes.FinishDestruction();
    }

    public void Dispose()
    {
        if (_current != this)
            return;

        Listeners.Raise(Quitting);
        Scenes.UnloadAll();
        Renderer.Dispose();
        SynchronizationContext.SetSynchronizationContext(_outerContext);
        _current = null;
    }

    internal ref object? Local(int slot)
    {
        if (slot >= _locals.Length)
            Array.Resize(ref _locals, slot + 16);
        return ref _locals[slot];
    }
}
