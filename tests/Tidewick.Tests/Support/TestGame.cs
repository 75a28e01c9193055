using Tidewick.Runtime.Game.Run;
using Tidewick.Testing;

namespace Tidewick.Tests.Support;

/// <summary>The whole game under test. A test fails if the game has logged an error that it did not take.</summary>
public sealed partial class TestGame(DriverOptions? options = null) : GameDriver(options)
{
    /// <summary>A fresh run with no tutorials, no guests but those the test seats, and no level-ups.</summary>
    public static TestGame InRestaurant(Action<RunState>? edit = null)
    {
        var game = new TestGame();
        game.StartRun(edit);
        return game;
    }

    /// <summary>The errors logged so far, which then no longer fail the test.</summary>
    public string[] TakeErrors()
    {
        string[] errors = [.. Errors];
        Host.ClearLog();
        return errors;
    }

    public override void Dispose()
    {
        base.Dispose();
        if (Errors.FirstOrDefault() is { } error)
            Assert.Fail(error);
    }
}
