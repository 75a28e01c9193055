/*
 * Works the game's menus by mouse or keyboard and checks that both reach the same widgets. The
 * keyboard side rests on RoutesFromFocus, which searches outward from the selected widget and
 * gives the arrow presses to each one it can reach. Submit plays such a route and presses Enter,
 * while AssertKeyboardReachesEverything compares the routes with what the mouse could press.
 */
using Tidewick.Engine.Hosting;
using Tidewick.Engine.Input;
using Tidewick.Engine.UI;
using Tidewick.Engine.UI.Widgets;
using Tidewick.Testing;
using SceneId = Tidewick.Runtime.Game.Control.Scenes;

namespace Tidewick.Tests.Support;

public sealed partial class TestGame
{
    private static readonly (Key Key, Vector2 Direction)[] Arrows =
    [
        (Key.UpArrow, Vector2.UnitY),
        (Key.DownArrow, -Vector2.UnitY),
        (Key.LeftArrow, -Vector2.UnitX),
        (Key.RightArrow, Vector2.UnitX),
    ];

    public SceneId[] LoadedScenes => [.. World.Scenes.Loaded.Select(scene => (SceneId)scene.BuildIndex)];

    public static TestGame InMainMenu(DriverOptions? options = null)
    {
        var game = new TestGame(options);
        game.ToMainMenu();
        return game;
    }

    /// <summary>Works one button after another, by the mouse or by the arrow keys and Enter.</summary>
    public void Choose(bool byKeyboard, params ReadOnlySpan<string> buttonNames)
    {
        foreach (var name in buttonNames)
        {
            if (byKeyboard)
                Submit(name);
            else
                Click(name);
        }

        Settle();
    }

    /// <summary>Lets sheets finish sliding.</summary>
    public void Settle() => RunFor(0.8f);

    /// <summary>Checks that the arrow keys lead to everything on the screen that the mouse could press.</summary>
    public void AssertKeyboardReachesEverything()
    {
        // Taken before the widgets are listed, since finding the routes may press a key.
        var routes = RoutesFromFocus();
        Assert.Empty(Scene.FindAll<Widget>()
            .Where(widget => widget.IsReachable && !routes.ContainsKey(widget))
            .Select(widget => widget.Owner.Path));
    }

    private void Submit(string buttonName)
    {
        // A sheet still sliding could change which widgets neighbour each other, and the route is
        // worked out in full before its first key.
        Settle();
        // With no match the default pair has a null route, which fails below; a button already
        // selected has an empty route and needs only Enter.
        var route = RoutesFromFocus().FirstOrDefault(route => route.Key.Owner.Name == buttonName).Value;
        Assert.True(route is not null, $"No arrow keys lead to {buttonName}.");
        foreach (var key in route)
            Press(key);
        Press(Key.Enter);
    }

    private OrderedDictionary<Widget, Key[]> RoutesFromFocus()
    {
        // A search needs a starting point, so an arrow press has to select something first.
        if (EventSystem.Current.Selected is null)
            Press(Key.DownArrow);

        var routes = new OrderedDictionary<Widget, Key[]> { [EventSystem.Current.Selected!] = [] };
        // Breadth-first: the dictionary is both queue and visited set, and grows as the loop runs.
        // TryAdd keeps the first route found, which is a shortest one: a widget right of the focus
        // gets [RightArrow], one below that [RightArrow, DownArrow].
        for (var i = 0; i < routes.Count; i++)
        {
            var (widget, route) = routes.GetAt(i);
            foreach (var (key, direction) in Arrows)
            {
                if (widget.FindNeighbour(direction) is { } neighbour)
                    routes.TryAdd(neighbour, [.. route, key]);
            }
        }

        return routes;
    }
}
