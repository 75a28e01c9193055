/*
 * Checks typing, caret movement, pasting and clicking in a text field. Edit places a field on a
 * canvas and selects it, and Type turns a short script into key and text events, then steps once.
 * Events pushed before Type join the same frame and are handled in order, so tests can combine a
 * held key or a mouse press with typing. Results are read from the field's Text.
 */
using Tidewick.Engine.Graphics;
using Tidewick.Engine.Input;
using Tidewick.Engine.UI;
using Tidewick.Engine.UI.Widgets;
using Tidewick.Runtime.Util;

namespace Tidewick.Tests.Engine.UI;

public sealed class TextFieldTests : IDisposable
{
    private readonly TestWorld _world = new();

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// In the first row two arrows leave the caret after "no", Backspace takes the "o" and "a"
    /// replaces it, "!" goes to the end, and Delete removes the "n". Keys with nothing to act on
    /// change nothing. An emoji or a letter with its accent counts as one step, and Home and End
    /// stay within the caret's line.
    /// </summary>
    [Theory]
    [InlineData(false, "nori {LeftArrow} {LeftArrow} {Backspace} a {End} ! {Home} {Delete}", "ari!")]
    [InlineData(false, "{Backspace} {Delete} {LeftArrow} a {RightArrow} {Delete} {Enter} <u>", "a<u>")]
    [InlineData(false, "a🍣e\u0301🍙 {Backspace} {LeftArrow} {Backspace}", "ae\u0301")]
    [InlineData(true, "one {Enter} two {Home} ( {UpArrow} {End} ) {DownArrow} {End} .", "one)\n(two.")]
    public void Keys_edit_the_text_at_the_caret_even_within_one_frame(bool multiline, string keys, string expected)
    {
        var field = Edit(new TextField { IsMultiline = multiline });
        var reported = "";
        field.Changed += text => reported = text;

        Type(keys);

        Assert.Equal((expected, expected), (field.Text, reported));
    }

    /// <summary>
    /// A single-line field turns the line break between words into a space, a multiline one keeps
    /// it as "\n", and tabs become spaces. The emoji takes two chars, so with a limit of 5 it is
    /// dropped whole rather than split after "1234".
    /// </summary>
    [Theory]
    [InlineData(false, "a\r\nb\0\n", "a b")]
    [InlineData(true, "a\r\nb\tc", "a\nb c")]
    [InlineData(false, "1234🍣", "1234")]
    public void Pasted_text_is_cleaned_and_cut_to_the_limit(bool multiline, string clipboard, string expected)
    {
        var field = Edit(new TextField { IsMultiline = multiline, MaxLength = 5 });
        _world.Host.Clipboard = clipboard;

        // V without Ctrl must not paste. Ctrl is then pressed and not released, so the second V
        // counts as a shortcut.
        Type("{V}");
        InputSystem.Current.Push(InputEvent.Down(Key.LeftCtrl));
        Type("{V}");

        Assert.Equal(expected, field.Text);
    }

    [Fact]
    public void Typing_performs_no_action_and_an_arrow_leaves_the_field()
    {
        InputSettings.Current.UI.Enable();
        InputSettings.Current.UI_Always.Enable();
        var performed = 0;
        InputSystem.Current.ActionPerformed += (_, _) => performed++;
        var field = Edit(new TextField());
        var below = new SceneObject("Send") { Size = new Vector2(100), LocalPosition = new Vector2(0, -200) };
        var button = field.Owner.Parent!.AddChild(below).Add(new Button());

        Type("{S} s {Space} {Enter}");
        // Space and Enter arrive as keys without text, so they add nothing to the field, and they
        // must not trigger an action either.
        Assert.Equal((0, true), (performed, field.IsSelected));

        Type("{DownArrow} x");
        // The arrow comes before the "x" in the same frame, so the field has already lost the
        // focus and keeps only its "s".
        Assert.Equal(("s", true), (field.Text, button.IsSelected));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_long_text_scrolls_with_the_caret_and_a_click_finds_its_place_in_it(bool multiline)
    {
        var field = Edit(new TextField { IsMultiline = multiline });
        Type(new string('o', 200));
        // The caret is found as the first Wash below the field; another one placed ahead of it
        // would be taken for the caret.
        var caret = field.Owner.FindAllBelow<Wash>()[0].Owner;
        Assert.True(field.Owner.WorldBounds.Contains(caret.Position));

        Type("{LeftArrow} {LeftArrow}");
        // Remembers where the caret stands two letters before the end, before End moves it away.
        var pixel = Camera.Main.WorldToScreen(caret.Position);
        Type("{End}");
        InputSystem.Current.Push(InputEvent.MouseMove(pixel));
        InputSystem.Current.Push(InputEvent.Down(MouseButton.Left));
        Type("x");

        // The click brought the caret back to that spot before the "x" was inserted, so two
        // letters follow it.
        Assert.EndsWith("oxoo", field.Text, StringComparison.Ordinal);
    }

    private TextField Edit(TextField field)
    {
        var canvas = Scene.Spawn(Canvas.Create("Canvas"));
        // The field is selected before the step, so that it is ready for keys when the test goes
        // on.
        canvas.AddChild(new SceneObject("Field") { Size = new Vector2(400, 120) }).Add(field).Select();
        _world.Step();
        return field;
    }

    /// <summary>Sends each word as typed text, or as a key if it is in braces.</summary>
    private void Type(string words)
    {
        foreach (var word in words.Split(' '))
        {
            if (word is ['{', .. var name, '}'])
            {
                // An unknown key name throws here. A key sends no text, so a script that wants a
                // letter inserted writes it without braces.
                InputSystem.Current.Push(InputEvent.Down(Enum.Parse<Key>(name)));
                InputSystem.Current.Push(InputEvent.Up(Enum.Parse<Key>(name)));
            }
            else
            {
                InputSystem.Current.Push(InputEvent.Text(word));
            }
        }

        // One step for the whole script: all its events fall within a single frame.
        _world.Step();
    }
}
