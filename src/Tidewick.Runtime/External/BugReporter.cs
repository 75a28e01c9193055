/*
 * Runs the bug report form: captures the screen without the form on it, sends the picture with the
 * text, and shows the outcome on the button. SendBugReport sets _sending and starts UploadReport
 * as a routine, while OnFrame reads that flag every frame to keep the button off during a send. A
 * failed upload clears the flag and offers a retry; a successful one pauses, then may return the
 * game to its last state.
 */
using Tidewick.Engine.Hosting;
using Tidewick.Engine.Localization;
using Tidewick.Engine.Timing;
using Tidewick.Engine.UI;
using Tidewick.Engine.UI.Widgets;
using Tidewick.Runtime.Game;
using Tidewick.Runtime.Game.Control;
using Tidewick.Runtime.Game.Platform;
using Tidewick.Runtime.Util;

namespace Tidewick.Runtime.External;

/// <summary>The form for a bug report. It closes after delivery, and keeps its text if that fails.</summary>
public sealed class BugReporter : Component
{
    /// <summary>Real seconds for which the player can read that the report was sent.</summary>
    private const float ThanksSeconds = 0.8f;

    public Uri serverUrl = ServiceSettings.Current.BugReportUrl;
    public required TextField descriptionInputField;
    public required TextField emailField;
    public required Button sendButton;
    public required Canvas canvas;
    public required SceneObject failureNotice;

    private bool _sending;

    private LocalizedText ButtonText => sendButton.Owner.FindBelow<LocalizedText>(includeInactive: true)!;

    public void SendBugReport()
    {
        _sending = true;
        ButtonText.Key = "Bug_Report_Progress";
        failureNotice.SetActive(false);
        StartRoutine(UploadReport());
    }

    protected override void OnEnabled() => sendButton.SetListener(SendBugReport);

    protected override void OnFrame() => sendButton.Interactable = descriptionInputField.Text.Length > 0 && !_sending;

    private IEnumerable<Wait> UploadReport()
    {
        // The canvas is off until the frame ends so that the capture does not show the form, and
        // it is back before the upload starts.
        canvas.Enabled = false;
        yield return Wait.EndOfFrame;
        var screenshot = World.Current.Renderer.CapturePng();
        canvas.Enabled = true;
        yield return Wait.EndOfFrame;

        var text = $"{descriptionInputField.Text}\n\nversion: {BuildInfoSo.Load().buildInfoString}\n{emailField.Text}";
        // Once this component is no longer active, no further try is made.
        var upload = new BugReport(text, screenshot).Upload(serverUrl, giveUp: () => !IsActive);
        yield return Wait.For(new WaitForTask(upload).Wait());
        if (!upload.Result)
        {
            _sending = false;
            ButtonText.Key = "Bug_Report_Retry";
            failureNotice.SetActive(true);
            yield break;
        }

        ButtonText.Key = "Bug_Report_Sent";
        yield return Wait.RealSeconds(ThanksSeconds);
        // The state may have changed during the pause, and reverting then would undo a change made
        // elsewhere.
        if (GameStateMachine.Current.CurrentState is GenericSceneLoadedState)
            GameStateMachine.Current.RevertToLastState();
    }
}
