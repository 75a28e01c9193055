/*
 * Checks which widget a mouse or finger reaches, and when a press becomes a click. Tests place
 * widgets in a TestMenu, turn their positions into pixels with PixelOf, and send pointer events
 * there. A button adds its name to Clicks when clicked, so an empty list means that nothing took
 * the press. Hover and press states are read from the widgets themselves.
 */
using Tidewick.Engine.Graphics;
using Tidewick.Engine.Input;
using Tidewick.Engine.UI;
using Tidewick.Engine.UI.Pointers;
using Tidewick.Engine.UI.Widgets;
using Tidewick.Runtime.Util;

namespace Tidewick.Tests.Engine.UI;

public sealed class PointerTests : IDisposable
{
    private readonly TestMenu _menu = new();

    public void Dispose() => _menu.Dispose();

    [Fact]
    public void A_press_goes_to_the_highest_order_and_then_to_the_latest_in_the_hierarchy()
    {
        var first = _menu.Button("First");
        var second = _menu.Button("Second");
        // Both buttons lie on the same spot with equal order, so the later one takes this click.
        // The order of 1 then gives the next click to First.
        _menu.Click(first.Owner);
        first.Owner.SortingOrder = 1;
        _menu.Click(first.Owner);
        var overlay = _menu.Overlay(sortingOrder: 2);
        // The overlay has the highest order and swallows this click, which is why only two are
        // recorded.
        _menu.Click(first.Owner);

        Assert.Equal(["Second", "First"], _menu.Clicks);
        Assert.Equal([overlay, first.Owner, second.Owner], EventSystem.HitsAt(Vector2.Zero).Select(area => area.Owner));
    }

    [Theory]
    [InlineData("masked")]
    [InlineData("canvas disabled")]
    [InlineData("group switched off")]
    [InlineData("behind a black bar")]
    public void A_button_takes_no_click_while(string state)
    {
        var panel = _menu.Box("Panel", 0, 0);
        // At 800 the button lies far outside its panel, so a mask on the panel hides it, and it
        // also falls outside the narrowed camera view.
        var button = _menu.Button("Button", x: 800, parent: panel);
        _ = state switch
        {
            "masked" => panel.Add<Component>(new Mask()),
            "canvas disabled" => panel.Add(new Canvas { Enabled = false }),
            "group switched off" => panel.Add(new CanvasGroup { Interactable = false }),
            _ => _menu.World.Spawn(new Camera { Viewport = Rect.Around(new Vector2(0.5f), new Vector2(0.5f, 1)) }),
        };

        _menu.Click(button.Owner);

        Assert.Empty(_menu.Clicks);
    }

    [Fact]
    public void A_press_bubbles_up_to_the_nearest_handler_and_stops_at_a_widget()
    {
        var presses = 0;
        var backdrop = _menu.Overlay();
        backdrop.Add(new PointerHandler { onPointerDown = () => presses++ });
        var picture = _menu.Box("Picture", -400, 0, parent: backdrop).Add(new HitArea());
        var button = _menu.Button("Button", x: 400, parent: backdrop);
        var icon = _menu.Box("Icon", 0, 0, parent: button.Owner).Add(new HitArea());

        // The picture has no handler, so the press climbs to the backdrop and is counted there.
        _menu.Click(picture.Owner);
        // The pointer still rests on the picture, but a right press must not be counted.
        _menu.Tap(MouseButton.Right);
        // The icon lies in the button, which takes the press and the click, so the backdrop's
        // count stays at one.
        _menu.Click(icon.Owner);

        Assert.Equal(1, presses);
        Assert.Equal(["Button"], _menu.Clicks);
    }

    [Fact]
    public void A_button_shows_hover_and_press_and_sliding_off_it_takes_the_click_back()
    {
        var button = _menu.Button("Button");
        var other = _menu.Button("Other", x: 400);

        _menu.Push(InputEvent.MouseMove(_menu.PixelOf(button.Owner)), InputEvent.Down(MouseButton.Left));
        Assert.Equal((true, true), (button.IsHovered, button.IsPressed));

        _menu.Push(InputEvent.MouseMove(_menu.PixelOf(other.Owner)), InputEvent.Up(MouseButton.Left));
        // The release happens over Other, which is hovered but not clicked, because the press
        // began elsewhere.
        Assert.Equal((false, false, true), (button.IsHovered, button.IsPressed, other.IsHovered));
        Assert.Empty(_menu.Clicks);

        _menu.Overlay();
        // The pointer has not moved: one step is enough for the overlay to take the hover away
        // from what it covers.
        _menu.World.Step();
        Assert.False(other.IsHovered);
    }

    [Fact]
    public void Two_fingers_press_two_things_and_leave_no_hover_behind()
    {
        var button = _menu.Button("Button", x: -300);
        var toggle = _menu.Box("Toggle", 300, 0).Add(new Toggle());
        toggle.Changed += isOn => _menu.Clicks.Add($"Toggle {isOn}");
        var (left, right) = (_menu.PixelOf(button.Owner), _menu.PixelOf(toggle.Owner));
        // Touches must work without any input action enabled.
        _menu.Actions.Disable();

        _menu.Push(InputEvent.TouchDown(7, left), InputEvent.TouchDown(8, right));
        // The fingers lift in the opposite order to their landing, so the toggle reports before
        // the button. Each touch is followed by its own number.
        _menu.Push(InputEvent.TouchUp(8, right), InputEvent.TouchUp(7, left));

        Assert.Equal(["Toggle True", "Button"], _menu.Clicks);
        Assert.False(button.IsHovered);
    }

    [Fact]
    public void A_button_that_is_destroyed_while_held_is_not_clicked()
    {
        var button = _menu.Button("Button");
        _menu.Push(InputEvent.MouseMove(_menu.PixelOf(button.Owner)), InputEvent.Down(MouseButton.Left));

        button.Owner.Destroy();
        _menu.World.Step();
        // Lies where the destroyed button was, so the release lands on it; without a press of its
        // own it must not be clicked.
        _menu.Button("Successor");
        _menu.Push(InputEvent.Up(MouseButton.Left));

        Assert.Empty(_menu.Clicks);
    }

    [Fact]
    public void Pointing_and_holding_a_direction_make_no_garbage()
    {
        _menu.Button("Upper", y: 100).Select();
        _menu.Button("Lower");
        _menu.Push(InputEvent.Down(Key.DownArrow));
        // A first pass, so that one-time allocations are over before the measuring starts. The
        // arrow key stays down through both passes.
        Wander();

        var before = GC.GetAllocatedBytesForCurrentThread();
        Wander();

        // Exactly zero is demanded, so even one small allocation in a hundred moves and steps
        // fails the test.
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void Wander()
        {
            for (var y = 0; y < 1000; y += 10)
            {
                _menu.Input.Push(InputEvent.MouseMove(new Vector2(960, y)));
                _menu.World.Step();
            }
        }
    }
}
