/*
 * Copies the label's text on a click and shows the confirmation until a deadline that OnFrame
 * checks.
 */
using Tidewick.Engine.Hosting;
using Tidewick.Engine.Text;
using Tidewick.Engine.Timing;
using Tidewick.Engine.UI.Widgets;

namespace Tidewick.Runtime.Util;

/// <summary>Has the button on its object copy a label's text, and briefly show that it did.</summary>
public sealed class CopyToClipboardFromTMPText : Component
{
    private const float ConfirmationSeconds = 2;

    public required Label text;
    public required SceneObject confirmation;

    /// <summary>
    /// In unscaled time, so the confirmation also ends while the game is paused. Another click
    /// moves it two seconds on from then.
    /// </summary>
    private double _hideAt;

    private Button Button => field ??= Owner.Require<Button>();

    protected override void OnEnabled()
    {
        Button.Clicked += Copy;
        // Clears an old deadline, or OnFrame could bring the confirmation back after a quick
        // reopening.
        _hideAt = 0;
        confirmation.SetActive(false);
    }

    /// <summary>
    /// Pairs with OnEnabled; without it, a reopened screen would copy twice per click.
    /// </summary>
    protected override void OnDisabled() => Button.Clicked -= Copy;

    protected override void OnFrame()
    {
        Button.Enabled = text.Text.Length > 0;
        confirmation.SetActive(Time.UnscaledNow < _hideAt);
    }

    private void Copy()
    {
        Host.Current.Clipboard = text.Text;
        _hideAt = Time.UnscaledNow + ConfirmationSeconds;
        confirmation.SetActive(true);
    }
}
