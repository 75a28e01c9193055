/*
 * Covers a copy button, a mouse cursor, a phone's on-screen keyboard and a link, each in a test of
 * its own. Input goes in through the test menu or straight into the host, and the outcome is read
 * from the host's clipboard, cursor and list of opened links or from the widget itself.
 */
using Tidewick.Engine.Assets;
using Tidewick.Engine.Graphics;
using Tidewick.Engine.Input;
using Tidewick.Engine.Text;
using Tidewick.Engine.Timing;
using Tidewick.Engine.UI.Widgets;
using Tidewick.Runtime.Util;

namespace Tidewick.Tests.Runtime.Util;

public sealed class SmallWidgetTests
{
    [Fact]
    public void A_copy_button_needs_a_text_and_confirms_for_two_real_seconds()
    {
        using var menu = new TestMenu();
        var code = menu.World.Spawn(new Label());
        var tick = menu.Box("Tick", 0, 0);
        var button = menu.Button("Copy");
        button.Owner.Add(new CopyToClipboardFromTMPText { text = code, confirmation = tick });
        // Game time stands still from here on, so the tick can only vanish if it is timed in real
        // seconds.
        Time.Scale = 0;
        menu.World.Step();
        // The label has been given no text yet, so this click must not be confirmed.
        menu.Click(button.Owner);
        Assert.False(tick.IsActive);

        code.Text = "KELP-42";
        menu.World.Step();
        menu.Click(button.Owner);
        menu.World.RunFor(1.9f);
        Assert.Equal(("KELP-42", true), (menu.World.Host.Clipboard, tick.IsActive));

        // 1.9 and 0.2 seconds make 2.1, just past the two seconds.
        menu.World.RunFor(0.2f);
        Assert.False(tick.IsActive);
    }

    [Fact]
    public void The_cursor_shows_the_left_button_and_waits_for_a_mouse()
    {
        using var menu = new TestMenu();
        var (normal, pressed) = (Content.Load<Sprite>("UI/Cursor"), Content.Load<Sprite>("UI/Cursor_Pressed"));
        menu.World.Spawn(new MousePictureManager { normalCursor = normal, pressedCursor = pressed });
        menu.World.Step();
        // No mouse event has arrived yet, so the host's cursor must still be unset.
        Assert.Null(menu.World.Host.Cursor);

        menu.Push(InputEvent.MouseMove(Vector2.One), InputEvent.Down(MouseButton.Left));
        Assert.Same(pressed, menu.World.Host.Cursor);

        menu.Push(InputEvent.Up(MouseButton.Left));
        Assert.Same(normal, menu.World.Host.Cursor);
    }

    [Theory]
    [InlineData(true, "kelp")]
    [InlineData(false, "ke")]
    public void Only_a_phone_fills_a_field_from_its_keyboard_up_to_the_last_letter(bool isMobile, string expected)
    {
        using var world = new TestWorld(isMobile: isMobile);
        var field = world.Spawn(new TextField { Text = "ke" });
        field.Owner.Add(new NativeKeyboardForce()).OpenNativeKeyboard();

        // Without a keyboard both lines do nothing and the field keeps "ke". On a phone the last
        // letters and the closing fall into the same frame, and the letters must not be lost.
        world.Host.Keyboard?.Text += "lp";
        world.Host.Keyboard?.IsVisible = false;
        world.Step();

        Assert.Equal(expected, field.Text);
    }

    [Theory]
    [InlineData("https://example.org/kelp", 1)]
    [InlineData("file:///bin/sh", 0)]
    [InlineData("", 0)]
    public void A_link_opens_only_a_web_address(string url, int opened)
    {
        using var world = new TestWorld();

        world.Spawn(new URLOpen { url = url }).Open();

        Assert.Equal(opened, world.Host.Opened.Count);
    }
}
