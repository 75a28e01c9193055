using Tidewick.Engine.Graphics;
using Tidewick.Engine.Input;
using Tidewick.Engine.UI.Pointers;
using Tidewick.Engine.UI.Widgets;
using Tidewick.Runtime.Util;

namespace Tidewick.Tests.Support;

/// <summary>A bare canvas for widgets, with the menus' keys switched on. It notes the buttons' clicks.</summary>
public sealed class TestMenu : IDisposable
{
    private static readonly Vector2 ButtonSize = new(200, 80);

    public TestMenu()
    {
        Canvas = Scene.Spawn(Tidewick.Engine.UI.Canvas.Create("Menu"));
        Actions.UI.Enable();
        Actions.UI_Always.Enable();
    }

    public TestWorld World { get; } = new();

    public SceneObject Canvas { get; }

    public InputSystem Input => World.World.Input;

    public InputSettings Actions => InputSettings.Current;

    public List<string> Clicks { get; } = [];

    /// <summary>The name of the selected widget.</summary>
    public string? Focus => Input.Events.Selected?.Owner.Name;

    public SceneObject Box(string name, float x, float y, Vector2? size = null, SceneObject? parent = null) =>
        (parent ?? Canvas).AddChild(new SceneObject(name) { LocalPosition = new(x, y), Size = size ?? ButtonSize });

    public Button Button(string name, float x = 0, float y = 0, SceneObject? parent = null)
    {
        var button = Box(name, x, y, parent: parent).Add(new Button());
        button.Clicked += () => Clicks.Add(name);
        return button;
    }

    /// <summary>A backdrop over the whole screen.</summary>
    public SceneObject Overlay(int sortingOrder = 0)
    {
        var overlay = Box("Overlay", 0, 0, Canvas.Size);
        overlay.SortingOrder = sortingOrder;
        return overlay.Add(new HitArea()).Owner;
    }

    /// <summary>Runs a frame with these events in it.</summary>
    public void Push(params InputEvent[] events)
    {
        foreach (var input in events)
            Input.Push(input);
        World.Step();
    }

    /// <summary>Runs a frame in which each button is pressed and let go in turn.</summary>
    public void Tap(params InputControl[] buttons) =>
        Push([.. buttons.SelectMany(button => new[] { InputEvent.Down(button), InputEvent.Up(button) })]);

    public void Click(SceneObject target)
    {
        Input.Click(target);
        World.Step();
    }

    public Vector2 PixelOf(SceneObject target) => Camera.Main.WorldToScreen(target.Position);

    public void Dispose()
    {
        var errors = World.Host.Errors.ToList();
        World.Dispose();
        Assert.Empty(errors);
    }
}
