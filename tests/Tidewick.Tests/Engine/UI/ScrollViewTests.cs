/*
 * Checks that a list scrolls by wheel, drag, focus and keys, and that it stops at its ends. The
 * constructor builds a window 240 high around ten stacked rows and puts a Back button below it,
 * outside the list. Tests then send input through the TestMenu, let time run, and compare the
 * view's Offset, which is zero at the top.
 */
using Tidewick.Engine.Input;
using Tidewick.Engine.UI;
using Tidewick.Engine.UI.Layout;
using Tidewick.Engine.UI.Widgets;

namespace Tidewick.Tests.Engine.UI;

public sealed class ScrollViewTests : IDisposable
{
    private const int Rows = 10;

    private readonly TestMenu _menu = new();
    private readonly ScrollView _view;
    private readonly Button[] _rows;

    public ScrollViewTests()
    {
        var window = _menu.Box("List", 0, 0, new Vector2(200, 240));
        var content = _menu.Box("Content", 0, 0, parent: window);
        content.Add(new StackLayout(Axis.Vertical));
        _view = window.Add(new ScrollView { Content = content });
        _rows = [.. Enumerable.Range(0, Rows).Select(i => _menu.Button($"{i}", parent: content))];
        _menu.Button("Back", y: -200);
        // The rows are all created in one place, and the layout has to spread them before a test
        // asks for their pixels.
        _menu.World.Step();
    }

    public void Dispose() => _menu.Dispose();

    /// <summary>
    /// One notch down moves 120. The rows stand 800 high together, so the 240 high window can
    /// scroll by 560 at most, and fifty notches stop there; scrolling up at the top stays at zero.
    /// </summary>
    [Theory]
    [InlineData(-1, 120)]
    [InlineData(-50, 560)]
    [InlineData(3, 0)]
    public void The_wheel_scrolls_as_far_as_there_is_content(float notches, float offset)
    {
        _menu.Push(InputEvent.MouseMove(_menu.PixelOf(_view.Owner)), InputEvent.Scroll(new Vector2(0, notches)));
        _menu.World.RunFor(1);

        Assert.Equal(offset, _view.Offset);
    }

    [Theory]
    [InlineData(5, 0, true)]
    [InlineData(100, 100, false)]
    public void A_drag_moves_the_list_and_is_no_click_but_a_wobble_is(float pixels, float offset, bool clicks)
    {
        var start = _menu.PixelOf(_rows[2].Owner);
        // Pixel rows count downwards, so the finger moves up and the list follows it towards later
        // rows.
        var end = start - new Vector2(0, pixels);

        _menu.Push(InputEvent.TouchDown(1, start), InputEvent.TouchMove(1, end));
        _menu.Push(InputEvent.TouchUp(1, end));

        Assert.Equal(offset, _view.Offset, tolerance: 0.1f);
        // A finger that strays 5 pixels still clicks row 2 and scrolls nothing; at 100 pixels the
        // press has become a drag and its click is lost.
        Assert.Equal(clicks, _menu.Clicks.Contains("2"));
    }

    [Fact]
    public void The_focus_visits_every_row_in_sight_before_it_leaves_the_list()
    {
        _rows[0].Select();
        foreach (var row in _rows.Skip(1))
        {
            _menu.Tap(Key.DownArrow);
            // Gives the view time to bring the new row in before its own centre is tested.
            _menu.World.RunFor(0.5f);
            Assert.True(row.IsSelected && row.Contains(row.Owner.Position), $"Row {row.Owner.Name}");
        }

        _menu.Tap(Key.DownArrow);
        Assert.Equal("Back", _menu.Focus);
    }

    [Fact]
    public void Keys_scroll_a_list_that_has_the_focus_itself_and_then_move_on()
    {
        // With no row left to take the focus, the view itself has to hold it and answer the keys.
        Array.ForEach(_rows, row => row.Enabled = false);
        _view.Navigation = new Navigation();
        _view.Select();

        _menu.Tap(Key.S, Key.S, Key.S, Key.S, Key.S);
        _menu.World.RunFor(1);
        // The presses bring the list to its end while the focus stays on it; only a further press
        // moves on to Back.
        Assert.Equal(("List", _view.MaxOffset), (_menu.Focus, _view.Offset));

        _menu.Tap(Key.S);
        Assert.Equal("Back", _menu.Focus);
    }
}
