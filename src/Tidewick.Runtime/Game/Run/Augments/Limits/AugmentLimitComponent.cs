using Tidewick.Engine.Assets;

namespace Tidewick.Runtime.Game.Run.Augments.Limits;

/// <summary>A rule about when a card may be offered. All of a card's limits must agree.</summary>
public abstract class AugmentLimitComponent : AssetComponent
{
    protected Augment Augment => (Augment)Asset;

    public abstract bool IsObtainable(RunData runData);
}
