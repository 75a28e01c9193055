using Tidewick.Engine.UI;

namespace Tidewick.Runtime.Game.Play.HUD;

/// <summary>The ring that shows how far a station or a cooldown has come.</summary>
public sealed class ProgressCircle : Component
{
    public required Image progressImage;

    public void SetProgress(float progress) => progressImage.FillAmount = progress;
}
