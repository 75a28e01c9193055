using Tidewick.Engine.Input;
using Tidewick.Engine.Text;
using Tidewick.Runtime.Game.Control;
using Tidewick.Testing;
using Tidewick.Tests.Support.Network;
using SceneId = Tidewick.Runtime.Game.Control.Scenes;

namespace Tidewick.Tests.WholeGame.Services;

/// <summary>What the tests of the service screens share.</summary>
internal static class ServicesGame
{
    /// <summary>A game in its main menu, started with these contents of services.json.</summary>
    /// <param name="isReady">Time stands still at start-up until this holds.</param>
    public static TestGame InMainMenu(object services, Func<bool>? isReady = null)
    {
        var game = new TestGame(new DriverOptions { PrepareData = data => OutsideWorld.WriteServices(data, services) });
        OutsideWorld.WaitUntil(isReady ?? (() => true));
        game.ToMainMenu();
        return game;
    }

    /// <summary>Opens a screen in no time at all, so that none of its requests can time out meanwhile.</summary>
    public static T Open<T>(SceneId scene)
        where T : Component
    {
        GenericSceneLoadHook.Show(scene);
        OutsideWorld.WaitUntil(() => Scene.Find<T>() is not null);
        return Scene.Require<T>();
    }

    public static bool Shows(string text) => Scene.FindAll<Label>().Any(label => label.Text.Contains(text));

    public static void Type(this GameDriver game, string text)
    {
        game.World.Input.Push(InputEvent.Text(text));
        game.Step();
    }
}
