using Tidewick.Engine.UI;
using Tidewick.Runtime.Game.Run;

namespace Tidewick.Runtime.Game.Play.HUD;

/// <summary>Fills its object's image with the run's intensity, and hides it while all is calm.</summary>
public sealed class MoneyRushHUD : Component
{
    protected override void OnFrame()
    {
        var meter = Owner.Require<Image>();
        meter.FillAmount = RunData.Inst.CurrentIntensityFraction;
        meter.Enabled = meter.FillAmount > 0;
    }
}
