/*
 * Keeps the cooker's timer, which IsSound accepts only as an amount within limits.
 */
using Tidewick.Engine.Assets;

namespace Tidewick.Runtime.Game.Run;

/// <summary>The saved rice cooker.</summary>
public sealed class RiceCookerSaveState : ICheckedRecord
{
    public float timer;

    public bool IsSound() => SaveLimits.IsAmount(timer);
}
