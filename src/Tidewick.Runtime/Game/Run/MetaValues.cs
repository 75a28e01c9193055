/*
 * Adds the rerollDelta of the run's meta upgrades to the base rerolls, using the summing inherited
 * from AugmentApplier.
 */
using Tidewick.Runtime.Game.Run.Augments.MetaUpgrades;

namespace Tidewick.Runtime.Game.Run;

/// <summary>The rerolls of the run.</summary>
public sealed class MetaValues(RunData runData, AugmentExpander expander)
    : AugmentApplier<MetaUpgrade>(runData, expander, static augment => augment.GetMetaUpgradeDelta())
{
    public int GetTotalRerolls() => SumWhole(Run.BaseValues.baseRerolls, upgrade => upgrade.rerollDelta);
}
