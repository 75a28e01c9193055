/*
 * Drives the input settings with raw key and mouse events and checks which actions come out, what
 * a key cap shows and which binding files are refused. A test picks a map with SwitchTo, queues
 * its events and then steps the world, after which Pressed tells what fired in that frame.
 * Settings and Input are looked up anew on each use, while the world belongs to one test and is
 * disposed of after it.
 */
using Tidewick.Engine.Assets;
using Tidewick.Engine.Input;
using Tidewick.Engine.Input.Actions;
using Tidewick.Engine.Text;
using Tidewick.Runtime.Util;

namespace Tidewick.Tests.Runtime.Util;

public sealed class InputSettingsTests : IDisposable
{
    private readonly TestWorld _world = new();

    private static InputSettings Settings => InputSettings.Current;

    private static InputSystem Input => InputSystem.Current;

    /// <summary>
    /// Joins the names of all actions pressed in this frame, so a match with one name also proves
    /// that no other action fired.
    /// </summary>
    private static string Pressed =>
        string.Join(' ', Settings.Where(action => action.WasPressedThisFrame).Select(action => action.Name));

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// A chord must not set off the plain key's action as well: Shift and Q give Grill_Container_0
    /// without Container_0.
    /// </summary>
    [Theory]
    [InlineData("Player", "Container_0", Key.Q)]
    [InlineData("Player", "Grill_Container_0", Key.LeftShift, Key.Q)]
    [InlineData("Player", "Grill_Field_2", Key.RightShift, Key.D)]
    [InlineData("Player", "Container_0", Key.LeftShift, Key.Numpad7)]
    [InlineData("Player", "", Key.LeftCtrl, Key.W)]
    [InlineData("Player", "Clear_Plate_2", Key.Digit3)]
    [InlineData("Player", "Roll_Sushi_Mat", Key.Space)]
    [InlineData("Player", "Pause", Key.Escape)]
    [InlineData("Player", "Cheat_Board", Key.LeftShift, Key.LeftAlt, Key.Z)]
    [InlineData("UI", "Cheat_Board", Key.RightAlt, Key.LeftShift, Key.Z)]
    [InlineData("UI", "Accept_ShortCut", Key.Space)]
    [InlineData("UI", "Cancel", Key.Escape)]
    public void Keys_tapped_within_one_frame_press_their_action_once(string map, string action, params Key[] chord)
    {
        SwitchTo(Settings.asset[map]);

        Input.Tap([.. chord.Select(key => (InputControl)key)]);
        _world.Step();
        Assert.Equal(action, Pressed);

        // A second step without new events shows that a press lasts for one frame only.
        _world.Step();
        Assert.Equal("", Pressed);
    }

    [Fact]
    public void Letting_go_of_Shift_first_or_holding_the_letter_serves_no_ingredient()
    {
        SwitchTo(Settings.Player.Get());
        List<(string, DeviceKind)> performed = [];
        Input.ActionPerformed += (action, device) => performed.Add((action.Name, device));

        // Shift and Q give Grill_Container_0. Q is then still down without Shift, and even
        // repeats, yet Container_0 must not follow. The right mouse button at the end shows that
        // later events still get through.
        InputEvent[] events =
        [
            InputEvent.Down(Key.LeftShift), InputEvent.Down(Key.Q), InputEvent.Up(Key.LeftShift),
            InputEvent.Repeat(Key.Q), InputEvent.Up(Key.Q), InputEvent.Down(MouseButton.Right),
        ];
        Array.ForEach(events, Input.Push);
        _world.Step();

        Assert.Equal([("Grill_Container_0", DeviceKind.Keyboard), ("Return_Ingredient", DeviceKind.Mouse)], performed);
    }

    [Fact]
    public void The_key_that_changes_the_maps_is_not_pressed_again_in_the_new_one()
    {
        SwitchTo(Settings.UI.Get());
        // Escape is bound in both maps, to Cancel here and to Pause in Player, so one press could
        // count twice when its own handler swaps the maps.
        Settings.UI.Cancel.Performed += () => SwitchTo(Settings.Player.Get());

        Input.Push(InputEvent.Down(Key.Escape));
        _world.Step();
        Assert.Equal("", Pressed);

        Input.Push(InputEvent.Repeat(Key.Escape));
        _world.Step();
        Assert.Equal("", Pressed);

        // Only a release and a fresh press may reach the new map.
        Input.Push(InputEvent.Up(Key.Escape));
        Input.Push(InputEvent.Down(Key.Escape));
        _world.Step();
        Assert.Equal("Pause", Pressed);
    }

    /// <summary>
    /// Container_0 has several bindings: index 0 shows Q, while a null index shows 7.
    /// </summary>
    [Theory]
    [InlineData("Pause", null, "Esc")]
    [InlineData("Grill_Field_0", null, "A")]
    [InlineData("Container_0", null, "7")]
    [InlineData("Container_0", 0, "Q")]
    [InlineData("Clear_Plate_3", null, "4")]
    public void A_key_cap_shows_the_last_word_of_a_binding(string action, int? binding, string expected)
    {
        var label = _world.Spawn(new Label());
        var reference = Settings.Player.Get()[action];
        _world.Spawn(new KeyBoardMappingLabel { label = label, reference = reference, bindingIndex = binding });

        _world.Step();

        Assert.Equal(expected, label.Text);
    }

    [Theory]
    [InlineData(""" "action": "Jump", "path": "<Keyboard>/spaec" """, "spaec")]
    [InlineData(""" "action": "Jupm", "path": "<Keyboard>/space" """, "Jupm")]
    [InlineData(""" "action": "Jump", "path": "<Keyboard>/space", "interactions": "Hold" """, "Hold")]
    [InlineData(""" "action": "Jump", "path": "TwoModifiers", "isComposite": true """, "TwoModifiers")]
    public void A_binding_that_could_never_fire_is_an_error_that_names_it(string binding, string named)
    {
        // With two dollar signs only double braces are filled in, so the single ones stay literal
        // JSON.
        var json = $$"""
            { "name": "Keys", "maps": [
              { "name": "Play", "actions": [{ "name": "Jump", "type": "Button" }], "bindings": [{ {{binding}} }] }] }
            """;

        Assert.Contains(named, Assert.Throws<ContentException>(() => InputActionAsset.FromJson(json)).Message);
    }

    private static void SwitchTo(InputActionMap map)
    {
        // Everything is disabled first, so that the map in use until now does not answer along
        // with the new one.
        Settings.Disable();
        map.Enable();
        Settings.UI_Always.Enable();
    }
}
