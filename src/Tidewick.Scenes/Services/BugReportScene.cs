/*
 * Builds the bug-report overlay: a description box, an e-mail box, a failure notice and the back
 * and send buttons on one sheet. Build lays the widgets out first, then hands them to a
 * BugReporter that sits on the overlay's root beside GoToLastState, the component the back button
 * calls.
 */
using Tidewick.Engine.UI;
using Tidewick.Engine.UI.Layout;
using Tidewick.Engine.UI.Widgets;
using Tidewick.Runtime.External;
using Tidewick.Runtime.Game.UserInterface;

namespace Tidewick.Scenes.Services;

/// <summary>The form for reporting a bug.</summary>
public static class BugReportScene
{
    private const float Width = 1000;
    private const int LongestDescription = 4000;
    private const int LongestEmailAddress = 254;

    public static SceneObject Build()
    {
        var back = new GoToLastState();
        var description = Field("Bug_Report_Description_Hint", Width, LongestDescription, lines: 6);
        // Hidden at the start. The Space of fixed height that holds it keeps its place in the
        // column.
        var failure = Row(Icon("Warning").Sized(44, 44), Text("Bug_Report_Failed", 0, 30).Fitting()).Hidden();
        var sheet = Sheet(
            "Bug_Report_Title",
            Captioned("Bug_Report_Description", description.FocusedFirst()),
            Captioned("Bug_Report_Email", Field("Bug_Report_Email_Hint", Width, LongestEmailAddress).As(out var email)),
            Text("Bug_Report_Attachments", Width, SmallText).Tinted(Palette.FadedInk),
            Space(Width, 44).Holding(failure),
            Row(
                BackButton(back.GotLastState),
                Button("Bug_Report_Send", style: ButtonStyle.Primary, icon: "Bug").As(out var send)));
        var overlay = Overlay("BugReport", sheet.At(0, -16).PoppingIn());
        // This comes last because the reporter needs the overlay's canvas, and the email and send
        // variables that As fills while the sheet is laid out.
        return overlay.With(back, new BugReporter
        {
            descriptionInputField = description,
            emailField = email,
            sendButton = send,
            canvas = overlay.Require<Canvas>(),
            failureNotice = failure.Owner,
        });
    }

    private static StackLayout Captioned(string key, TextField field) =>
        Column(Text(key, Width).AlignedLeft(), field).Spaced(8);
}
