using System.Diagnostics;
using Tidewick.Desktop.Devices;
using Tidewick.Engine.Hosting;

namespace Tidewick.Desktop;

/// <summary>Runs a world in the host's window.</summary>
public sealed class GameLoop(DesktopHost host, World world)
{
    /// <summary>Frames a second while nobody can see the window, and nothing is drawn.</summary>
    private const int HiddenFrameRate = 30;

    private readonly EventPump _events = new(host, world.Input);
    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private TimeSpan _frameDue;

    /// <summary>Plays in real time, at the host's frame rate, until the game or the player quits.</summary>
    public void Run()
    {
        var lastStart = _clock.Elapsed;
        while (!host.IsQuitRequested)
        {
            SleepUntilNextFrame();
            var start = _clock.Elapsed;
            RunFrame((float)(start - lastStart).TotalSeconds);
            lastStart = start;
        }
    }

    /// <summary>Takes the input, steps the world by this much time and shows the result.</summary>
    public void RunFrame(float seconds)
    {
        _events.Pump();
        var canvas = host.BeginFrame();
        world.StepAndDraw(seconds, canvas);
        host.EndFrame(canvas);
    }

    public void SleepUntilNextFrame()
    {
        var frameRate = host.Window.IsVisible ? host.TargetFrameRate : HiddenFrameRate;

        // Counting from when the frame was due, not from when it began, keeps oversleeping from adding up.
        var now = _clock.Elapsed;
        _frameDue += frameRate > 0 ? TimeSpan.FromSeconds(1.0 / frameRate) : TimeSpan.Zero;
        if (_frameDue > now)
            SDL_DelayNS((ulong)(_frameDue - now).TotalNanoseconds);
        else
            _frameDue = now;
    }
}
