/*
 * Checks how keys and gamepad move the focus between widgets, and when they must leave widgets
 * alone. Each test lays out named widgets in a TestMenu, selects one, sends input, and compares
 * the name in Focus or the list of Clicks. The positions matter, since the next widget is chosen
 * by where it lies unless a target is set.
 */
using Tidewick.Engine.Input;
using Tidewick.Engine.Timing;
using Tidewick.Engine.UI;
using Tidewick.Engine.UI.Widgets;

namespace Tidewick.Tests.Engine.UI;

public sealed class NavigationTests : IDisposable
{
    private readonly TestMenu _menu = new();

    public void Dispose() => _menu.Dispose();

    /// <summary>
    /// Toggle is closer to Less than More is, but lies in another row, so Right passes it by. Down
    /// from Toggle skips the disabled and the unlisted button, both nearer than Back. Up from More
    /// stays put, although a button lies above the screen.
    /// </summary>
    [Theory]
    [InlineData("Less", Key.RightArrow, "More")]
    [InlineData("Less", Key.S, "Toggle")]
    [InlineData("Toggle", Key.DownArrow, "Back")]
    [InlineData("Back", Key.DownArrow, "Back")]
    [InlineData("More", Key.D, "More")]
    [InlineData("More", Key.W, "More")]
    public void The_focus_keeps_to_its_row_and_passes_over_what_cannot_be_used(string from, Key key, string to)
    {
        Button[] buttons =
        [
            _menu.Button("Less", -400, 200), _menu.Button("More", 400, 200),
            _menu.Button("Toggle", -150, 100), _menu.Button("Back", 0, -300),
        ];
        _menu.Button("Disabled", -150, 0).Interactable = false;
        _menu.Button("Unlisted", -150, -100).Navigation = Navigation.None;
        _menu.Button("Off screen", 400, 1300);
        buttons.Single(button => button.Owner.Name == from).Select();

        _menu.Tap(key);

        Assert.Equal(to, _menu.Focus);
    }

    [Fact]
    public void A_target_wins_over_the_nearest_widget_and_explicit_navigation_knows_only_targets()
    {
        var start = _menu.Button("Start");
        _menu.Button("Near", y: -100);
        var far = _menu.Button("Far", x: 600);
        start.Navigation = new Navigation(Down: far);
        far.Navigation = new Navigation(NavigationMode.Explicit, Up: start);
        start.Select();

        // Down follows the target to Far although Near is right below. Far has no target to the
        // left, so the stick does nothing even though Start lies there, and South clicks Far.
        _menu.Tap(GamepadButton.DpadDown, GamepadButton.LeftStickLeft, GamepadButton.South);
        // Up is the one direction Far knows; it leads back to Start, which Enter clicks.
        _menu.Tap(GamepadButton.LeftStickUp, Key.Enter);

        Assert.Equal(["Far", "Start"], _menu.Clicks);
    }

    [Fact]
    public void A_held_direction_repeats_after_a_pause_even_while_time_stands_still()
    {
        var buttons = Enumerable.Range(0, 5).Select(i => _menu.Button($"{i}", y: -100 * i)).ToList();
        buttons[0].Select();
        Time.Scale = 0;

        _menu.Push(InputEvent.Down(Key.DownArrow));
        _menu.World.RunFor(0.3f);
        // The press moves the focus once straight away, and no repeat may come within the first
        // 0.3 seconds.
        Assert.Equal("1", _menu.Focus);

        _menu.World.RunFor(0.3f);
        _menu.Push(InputEvent.Up(Key.DownArrow));
        _menu.World.RunFor(1);
        // Two repeats came before the release and none after. A button "4" follows, so the focus
        // did not merely stop at the end of the list.
        Assert.Equal("3", _menu.Focus);
    }

    [Fact]
    public void Keys_never_reach_a_widget_under_an_overlay()
    {
        _menu.Button("Under", y: -200).Select();
        _menu.Button("Over", parent: _menu.Overlay());

        _menu.Tap(Key.Enter);
        _menu.Tap(Key.DownArrow);
        // Under lies below Over, so this second Down would reach it if the overlay did not keep
        // the focus; Enter must click Over instead.
        _menu.Tap(Key.DownArrow, Key.Enter);

        Assert.Equal(["Over"], _menu.Clicks);
    }

    [Fact]
    public void During_play_keys_leave_the_widgets_alone_but_the_pointer_works()
    {
        var button = _menu.Button("Button");
        // Gives the S key somewhere to go, so an unmoved focus proves that the key was ignored.
        _menu.Button("Other", y: -100);
        button.Select();
        // Switches off only the UI actions. The pointer does not depend on them, as the click
        // below shows.
        _menu.Actions.UI.Get().Disable();

        _menu.Tap(Key.S, Key.Enter);
        Assert.Equal("Button", _menu.Focus);
        Assert.Empty(_menu.Clicks);

        _menu.Click(button.Owner);
        Assert.Equal(["Button"], _menu.Clicks);
    }

    [Fact]
    public void Typing_performs_no_action_but_cancel()
    {
        var field = _menu.Box("Field", 0, 0).Add(new TextField());
        _menu.Button("Below", y: -100);
        _menu.Click(field.Owner);
        List<string> performed = [];
        // Subscribed after the click, so that only the keys can add to the list.
        _menu.Input.ActionPerformed += (action, _) => performed.Add(action.Name);

        _menu.Tap(Key.S, Key.Space, Key.Enter, Key.Escape);

        Assert.Equal("Field", _menu.Focus);
        Assert.Equal(["Cancel"], performed);
    }
}
