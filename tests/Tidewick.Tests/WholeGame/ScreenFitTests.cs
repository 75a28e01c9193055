/*
 * Stages each screen of the ShotList in each language at 1280 by 720 and looks for texts that
 * overflow and buttons cut by the edge. A new game is made for each language, since the locale and
 * prepared data are given at its start. What is found goes to AssertNone as paths.
 */
using Tidewick.Engine.Graphics;
using Tidewick.Engine.Text;
using Tidewick.Engine.UI.Widgets;
using Tidewick.Playtest.Shots;
using Tidewick.Testing;

namespace Tidewick.Tests.WholeGame;

public sealed class ScreenFitTests
{
    public static TheoryData<string> Screens => [.. ShotList.Screens.Select(shot => shot.Name)];

    [Theory]
    [MemberData(nameof(Screens))]
    public void In_both_languages_every_text_fits_and_every_button_is_on_screen(string name)
    {
        // Theory rows carry just the name, so names must be unique in the list: Single throws on a
        // duplicate.
        var shot = ShotList.Screens.Single(shot => shot.Name == name);
        foreach (var locale in Tidewick.Scenes.KelpLantern.Definition.Content.Strings.Locales)
        {
            // The narrowest and lowest view of all.
            using var game = new TestGame(
                new DriverOptions { Screen = new(1280, 720), Locale = locale.Code, PrepareData = shot.PrepareData });
            shot.Stage(game);

            var view = Camera.Main.View;
            AssertNone(Scene.FindAll<Label>()
                .Where(label => label is { IsPlain: false, Overflows: true } && Font.CanDraw(label.Text))
                .Select(label => $"{label.Owner.Path}: {label.Text}"));
            // Buttons under a Mask are left out, as scrolling may clip them. Of the rest, one that
            // straddles the edge of the view is reported, and one wholly outside is not.
            AssertNone(Scene.FindAll<Button>()
                .Where(button => button.IsReachable && button.Owner.FindAbove<Mask>() is null)
                .Where(button => button.Owner.WorldBounds is var bounds
                    && bounds.Overlaps(view) && !(view.Contains(bounds.Min) && view.Contains(bounds.Max)))
                .Select(button => button.Owner.Path));
        }
    }

    /// <summary>
    /// Walks the sequence twice, for the check and for the message, so the scene must not change
    /// meanwhile.
    /// </summary>
    private static void AssertNone(IEnumerable<string> misfits) =>
        Assert.False(misfits.Any(), string.Join('\n', misfits));
}
