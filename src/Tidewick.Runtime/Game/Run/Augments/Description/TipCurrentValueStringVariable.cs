using Tidewick.Runtime.Game.Play.Snapshot;
using Tidewick.Runtime.Util;

namespace Tidewick.Runtime.Game.Run.Augments.Description;

/// <summary>The tip that the card would add right now with one more copy.</summary>
public sealed class TipCurrentValueStringVariable : StringVariable
{
    public override string GetVariableText(int alreadyOwned)
    {
        var tip = Percent * Augment.GetCustomerDelta().customerTipRatioDelta * (alreadyOwned + 1);
        return TMPFormat.FormatNumber(tip * GetApplications(FindSnapshot() ?? EmptySnapshot.Instance)) + "%";
    }
}
