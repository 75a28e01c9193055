/*
 * Checks the pager, the option selector and the slider at the ends of their ranges. Each test
 * takes ready-made controls from Ui, attaches a callback that records what is reported, clicks the
 * buttons and compares the record with the state shown.
 */
using Tidewick.Runtime.Game.UserInterface;
using Tidewick.Scenes.Theme;

namespace Tidewick.Tests.Runtime.Game.UserInterface;

public sealed class WidgetTests : IDisposable
{
    private readonly TestWorld _world = new();

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// An empty list still has one page, and 19 items need a third page for the last one. The
    /// callback runs on each of the four clicks, even where there is no further page to turn to.
    /// </summary>
    [Theory]
    [InlineData(0, "1/1", 0)]
    [InlineData(18, "2/2", 9)]
    [InlineData(19, "3/3", 1)]
    public void A_pager_stops_at_its_last_page(int itemCount, string lastPage, int itemsOnIt)
    {
        var buttons = Ui.PageButtons();
        var turns = 0;
        var pager = new Pagination<int>(buttons, pageSize: 9, () => turns++, new int[itemCount]);
        Assert.False(buttons.leftButton.Interactable);

        for (var i = 0; i < 4; i++)
            buttons.rightButton.Click();

        Assert.Equal((lastPage, itemsOnIt, 4), (pager.PageText, pager.GetCurrentPage().Count, turns));
        Assert.False(buttons.rightButton.Interactable);
    }

    /// <summary>
    /// Both pagers are attached to the same buttons; if the old one kept listening, it would turn
    /// as well. Page numbers count from 0, while the page text counts from 1.
    /// </summary>
    [Fact]
    public void A_new_pager_takes_the_buttons_from_the_old_one()
    {
        var buttons = Ui.PageButtons();
        var old = new Pagination<int>(buttons, pageSize: 1, () => { }, [1, 2]);
        var current = new Pagination<int>(buttons, pageSize: 1, () => { }, [1, 2]);

        buttons.rightButton.Click();

        Assert.Equal((0, 1), (old.CurrentPageNumber, current.CurrentPageNumber));
    }

    /// <summary>
    /// An unknown initial option leaves the selector before the first one, so a step right lands on
    /// index 0. A step at the end stays there but is reported again.
    /// </summary>
    [Theory]
    [InlineData("b", 2, 2)]
    [InlineData("unknown", 0, 1)]
    public void A_selector_reports_every_step_and_stays_within_its_options(string initial, int first, int second)
    {
        var selector = Ui.Selector();
        List<int> heard = [];
        selector.Setup(["a", "b", "c"], initial, (_, index) => heard.Add(index));

        selector.right.Click();
        selector.right.Click();

        Assert.Equal([first, second], heard);
    }

    [Theory]
    [InlineData(0.35f, 25, 45)]
    [InlineData(0.95f, 85, 100)]
    [InlineData(0.05f, 0, 15)]
    public void A_slider_steps_from_where_it_stands_and_stays_in_its_range(float share, int down, int up)
    {
        var slider = Ui.SliderBar();
        List<int> heard = [];
        foreach (var button in new[] { slider.left, slider.right })
        {
            // Setting up again for each button puts the slider back to its share, so both steps
            // start from the same value: 35 gives 25 and 45. It also replaces the earlier
            // callback; otherwise the second click would be heard twice.
            slider.Setup(0, 100, share, step: 10, (value, _) => heard.Add(value));
            button.Click();
        }

        Assert.Equal([down, up], heard);
        Assert.Equal(up / 100f, slider.fill.FillAmount);
    }
}
