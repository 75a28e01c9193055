/*
 * Checks how keys, gamepad, mouse and touch move, show and hide the focus in menus. The
 * constructor spawns a UIFocusRouter into the TestMenu's world; the tests then lay out buttons,
 * push input through the menu and read back its Focus and its recorded Clicks. Direction keys go
 * by a button's position unless a navigation override is active, so the coordinates given to the
 * buttons matter.
 */
using Tidewick.Engine.Input;
using Tidewick.Engine.UI;
using Tidewick.Engine.UI.Widgets;
using Tidewick.Runtime.Game.UserInterface;

namespace Tidewick.Tests.Runtime.Game.UserInterface;

public sealed class FocusTests : IDisposable
{
    private readonly TestMenu _menu = new();

    public FocusTests() => _menu.World.Spawn(new UIFocusRouter());

    public void Dispose() => _menu.Dispose();

    /// <summary>
    /// With no focus shown yet, the down arrow must not move on to Below and Enter must not click;
    /// either key just brings up the default.
    /// </summary>
    [Theory]
    [InlineData(Key.DownArrow)]
    [InlineData(Key.Enter)]
    public void The_first_key_only_shows_the_focus_and_a_touch_hides_it_again(Key key)
    {
        _menu.Button("Above", y: 100);
        _menu.Canvas.Add(new MenuAutoFocus { defaultSelectable = _menu.Button("Default") });
        _menu.Button("Below", y: -100);

        _menu.Tap(key);
        Assert.Equal("Default", _menu.Focus);
        Assert.Empty(_menu.Clicks);

        _menu.Push(InputEvent.TouchDown(1, Vector2.One));
        Assert.Null(_menu.Focus);
    }

    [Fact]
    public void The_focus_starts_in_the_topmost_menu_and_on_a_control_that_works()
    {
        // The disabled default forces a fallback to another button of the same menu. The higher
        // sorting order, not the order of creation, makes this menu win over the lower one.
        var top = _menu.Overlay(sortingOrder: 10);
        var disabled = _menu.Button("Continue", parent: top);
        disabled.Interactable = false;
        _menu.Button("New game", y: -100, parent: top);
        top.Add(new MenuAutoFocus { defaultSelectable = disabled });
        var lower = _menu.Overlay(sortingOrder: 5);
        lower.Add(new MenuAutoFocus { defaultSelectable = _menu.Button("Lower", parent: lower) });

        _menu.Tap(GamepadButton.South);
        Assert.Equal("New game", _menu.Focus);

        // Hiding the menu takes its focused button away, so the next key starts again in the menu
        // that is now topmost.
        top.SetActive(false);
        _menu.Tap(Key.Space);
        Assert.Equal("Lower", _menu.Focus);
    }

    [Fact]
    public void A_clicked_text_field_keeps_the_focus_until_a_click_elsewhere()
    {
        _menu.Canvas.Add(new MenuAutoFocus());
        _menu.Click(_menu.Box("Field", 0, 0).Add(new TextField()).Owner);
        _menu.Push(InputEvent.MouseMove(Vector2.One));
        Assert.Equal("Field", _menu.Focus);

        // The tap lands where the pointer last moved, which must lie outside the field.
        _menu.Tap(MouseButton.Left);
        Assert.Null(_menu.Focus);
    }

    [Fact]
    public void One_press_of_a_shortcut_closes_only_the_topmost_of_several_menus()
    {
        // Created out of order, so that neither the first nor the last menu made is the topmost.
        foreach (var order in new[] { 2, 3, 1 })
        {
            var overlay = _menu.Overlay(order);
            var back = _menu.Button($"Back {order}", parent: overlay);
            // A shortcut still clicks a button that is not interactable.
            back.Interactable = false;
            back.Clicked += () => overlay.SetActive(false);
            back.Owner.Add(new ButtonShortcut { reference = _menu.Actions.UI.Cancel });
        }

        _menu.Tap(Key.Escape);
        Assert.Equal(["Back 3"], _menu.Clicks);

        _menu.Tap(Key.Escape);
        Assert.Equal(["Back 3", "Back 2"], _menu.Clicks);
    }

    [Fact]
    public void A_panel_redirects_the_focus_only_while_it_is_shown()
    {
        var host = _menu.Button("Host");
        var below = _menu.Button("Below", y: -100);
        var beside = _menu.Button("Beside", x: 300);
        var panel = _menu.Button("Panel", -600, 300);
        // The panel lies up and to the left, so a step down reaches it through the override alone.
        // Directions the override leaves unset, here right, still go by position.
        panel.Owner.Add(new OnActivationGetNavigation { host = host, toApplyOnEnable = new Navigation(Down: panel) });
        Assert.Equal((panel, beside), (host.FindNeighbour(-Vector2.UnitY), host.FindNeighbour(Vector2.UnitX)));

        panel.Owner.SetActive(false);
        Assert.Equal(below, host.FindNeighbour(-Vector2.UnitY));
    }
}
