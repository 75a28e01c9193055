using Tidewick.Engine.Graphics;
using Tidewick.Engine.Hosting;
using Tidewick.Engine.Localization;
using Tidewick.Engine.Timing;
using Tidewick.Runtime.Game.Run;
using Tidewick.Runtime.Game.Run.Augments;
using Tidewick.Runtime.Game.UserInterface;

namespace Tidewick.Runtime.Game.Cheats;

/// <summary>Writes a picture of every card in every language, on a transparent ground.</summary>
public sealed class AugmentPictureExporter : Component
{
    public required AugmentDetailSelection detail;
    public required Camera targetCamera;

    public bool IsExporting { get; private set; }

    public void Export()
    {
        // Two exports at once would switch the language under each other, and file cards under the wrong one.
        if (!IsExporting)
            StartRoutine(TakeScreenshots());
    }

    private IEnumerable<Wait> TakeScreenshots()
    {
        var playersLocale = Strings.SelectedLocale;
        IsExporting = true;
        try
        {
            foreach (var locale in Strings.AvailableLocales)
            {
                Strings.SelectedLocale = locale;
                yield return Wait.EndOfFrame;
                foreach (var augment in AugmentLoader.GetAllAugments().OfType<InGameAugment>())
                {
                    detail.Set(augment, past: false);
                    yield return Wait.EndOfFrame;
                    TakeAlphaScreenshot(augment.Name, augment.unlockGroup.ToString());
                    yield return Wait.EndOfFrame;
                }
            }
        }
        finally
        {
            IsExporting = false;

            // Else the game would be left in the last language exported, not the one the player chose.
            Strings.SelectedLocale = playersLocale;
        }
    }

    private void TakeAlphaScreenshot(string augmentName, string group)
    {
        var folder = Directory.CreateDirectory(
            $"{Host.Current.ApplicationDataPath}/../Screenshots/{Strings.SelectedLocale.Code}/{group}");
        var file = Path.Combine(folder.FullName, $"Screenshot_{augmentName}.png");
        File.WriteAllBytes(file, World.Current.Renderer.CapturePng(targetCamera));
        Log.Info("Alpha screenshot saved to: " + file);
    }
}
