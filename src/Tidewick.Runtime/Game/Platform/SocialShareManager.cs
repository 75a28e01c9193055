/*
 * A click starts a routine that waits for the end of the frame, then either writes a PNG to the
 * cache folder and passes it to the host's share function, or leaves the screenshot to the
 * platform's handler.
 */
using Tidewick.Engine.Hosting;
using Tidewick.Engine.Timing;

namespace Tidewick.Runtime.Game.Platform;

/// <summary>Behind a share button: hands a picture of the screen to the system.</summary>
public sealed class SocialShareManager : Component
{
    private const string FileName = "share_image.png";

    public void OnClickShare() => StartRoutine(CaptureAndShare());

    private static IEnumerable<Wait> CaptureAndShare()
    {
        var handler = ActivePlatform.Instance.GetActiveHandler();
        var hasNativeShare = handler.HasNativeShareFeature();
        yield return Wait.EndOfFrame;
        if (hasNativeShare)
            DoShare();
        else
            handler.TriggerScreenshot();
    }

    private static void DoShare()
    {
        // The name is fixed, so each share overwrites the picture before it.
        var file = Path.Combine(Host.Current.TemporaryCachePath, FileName);
        File.WriteAllBytes(file, World.Current.Renderer.CapturePng());
        Host.Current.Share(file, "image/*", "Check out my score!", "Select App To Share With");
    }
}
