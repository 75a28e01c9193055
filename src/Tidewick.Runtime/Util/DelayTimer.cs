using Tidewick.Engine.Timing;

namespace Tidewick.Runtime.Util;

/// <summary>Tells whether a number of real seconds has yet to pass since it was made.</summary>
public sealed class DelayTimer(float delay)
{
    private readonly double _creationTime = Time.UnscaledNow;

    public bool IsDelayActive() => Time.UnscaledNow - _creationTime < delay;
}
