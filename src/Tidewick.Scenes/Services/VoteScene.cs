/*
 * Builds the voting overlay: one card for each option, a status line, and an inset that holds both
 * the win code and a locked hint. The VoteController is made first with empty arrays, and Option
 * fills one slot of each while it builds a card. An option's index links its card, its count
 * callback and the number passed to SendVote. The two halves of the inset each carry a
 * WinCodeActivation, one of them inverted.
 */
using Tidewick.Engine.UI.Layout;
using Tidewick.Runtime.Game.Marketing;
using Tidewick.Runtime.Game.UserInterface;
using Tidewick.Runtime.Util;

namespace Tidewick.Scenes.Services;

/// <summary>The community's vote on what comes next, and below it the code that a winner has earned.</summary>
public static class VoteScene
{
    private const float Width = 1180;

    /// <summary>In the order in which the vote service counts them.</summary>
    private static readonly (string Key, string Picture)[] Options =
    [
        ("Vote_Dishes", "Art/Dishes/DragonRoll"),
        ("Vote_Guests", "Art/Customers/Axolotl_Idle"),
        ("Vote_Bosses", "Art/Bosses/KrakenQueen"),
    ];

    public static SceneObject Build()
    {
        var back = new GoToLastState();
        // The array slots are null until the Select below is walked as the cards are laid out, so
        // the controller is only complete once the sheet is built.
        var vote = new VoteController
        {
            toAnimateOnVote = new SceneObject[Options.Length],
            onSetVote = new Action<string>[Options.Length],
            statusText = Text(Width, SmallText).Tinted(Palette.DarkWood),
        };
        var sheet = Sheet(
            "Vote_Title",
            Text("Vote_Question", Width, 40),
            Row(Enumerable.Range(0, Options.Length).Select(index => Option(vote, index))),
            vote.statusText,
            Inset(Width, 116).Holding(WinCode(), WinCodeHint()),
            BackButton(back.GotLastState));
        return Overlay("Vote", sheet.At(0, -22).PoppingIn()).With(back, vote);
    }

    private static SceneObject Option(VoteController vote, int index)
    {
        // The index is also what SendVote receives, so reordering Options changes which vote a
        // card casts.
        var (key, picture) = Options[index];
        var card = Inset(380, 420).Named(key).Holding(
            Text(key, 340, 36).At(0, 168),
            Picture(picture).Sized(260, 190).At(0, 44),
            Row(Icon("Vote").Sized(44, 44), Text(0, 36).Fitting().As(out var count)).Spaced(10).At(0, -78),
            Button("Vote_Cast", () => vote.SendVote(index), ButtonStyle.Primary, 260)
                .Named($"Vote {index}").At(0, -152));
        // Stands until the controller calls this card's onSetVote with a text.
        count.Text = "?";
        vote.toAnimateOnVote[index] = card.Owner;
        vote.onSetVote[index] = text => count.Text = text;
        return card.Owner;
    }

    private static SceneObject WinCode()
    {
        // Codes come from outside, so the label is plain and its tags are not read. The same label
        // is shown in the field and read by the copy button.
        var code = new WinCodeController { codeText = PlainText(440) };
        var copy = Button("WinCode_Copy", width: 220, icon: "Copy").At(390, 0);
        var copied = Icon("Check").At(542, 0);
        // The button is checked each frame, so it becomes usable as soon as Code is set and
        // unusable again if Code goes back to null.
        copy.With(
            new CopyToClipboardFromTMPText { text = code.codeText, confirmation = copied.Owner },
            new EachFrame(() => copy.Interactable = code.Code is not null));
        return Group(
            "WinCode",
            Text("WinCode_Title", 320).At(-404, 0),
            Picture("UI/Field").Sized(480, 72).At(20, 0).Holding(code.codeText),
            copy,
            copied).With(new WinCodeActivation(), code);
    }

    /// <summary>
    /// Shares the inset with WinCode and inverts the same activation, so that it stands in for the
    /// code.
    /// </summary>
    private static StackLayout WinCodeHint() =>
        Row(Icon("Lock"), Text("WinCode_Locked", 0).Fitting()).With(new WinCodeActivation { invert = true });
}
