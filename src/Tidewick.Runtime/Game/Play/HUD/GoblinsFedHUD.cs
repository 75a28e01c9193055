using Tidewick.Engine.Text;
using Tidewick.Runtime.Game.Run;
using Tidewick.Runtime.Util;

namespace Tidewick.Runtime.Game.Play.HUD;

/// <summary>Shows on its object's label how many guests have been served.</summary>
public sealed class GoblinsFedHUD : Component
{
    private LiveLabel<int> Count => field ??= new(Owner.Require<Label>(), TMPFormat.FormatCount);

    protected override void OnFrame() =>
        Count.Show((int)RunData.Inst.RunStatistics[RunStatType.CustomerServedCount].value);
}
