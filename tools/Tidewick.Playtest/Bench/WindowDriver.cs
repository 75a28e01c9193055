using Tidewick.Desktop;
using Tidewick.Desktop.Files;

namespace Tidewick.Playtest.Bench;

/// <summary>Drives the game as the executable runs it, with window and sound, and draws every step.</summary>
public sealed class WindowDriver(DesktopGame game, string dataFolder) : GameDriver(game.World)
{
    /// <summary>Whether steps keep to the frame rate, as for a player, or follow each other at once.</summary>
    public bool IsPaced { get; set; } = true;

    /// <summary>While there is one, it is given every frame to run.</summary>
    public Action<Action>? AroundFrame { get; set; }

    public override IEnumerable<string> Errors =>
        StartUp.Read(Path.Combine(dataFolder, LogFile.Name)).Split('\n').Where(IsFaultLine);

    protected override void StepFrame()
    {
        if (AroundFrame is null)
            RunFrame();
        else
            AroundFrame(RunFrame);

        if (IsPaced)
            game.Loop.SleepUntilNextFrame();
    }

    private void RunFrame() => game.Loop.RunFrame(FrameSeconds);
}
