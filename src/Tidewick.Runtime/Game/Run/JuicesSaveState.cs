/*
 * Keeps a station's drink by name with its ready count, which IsSound checks.
 */
using Tidewick.Engine.Assets;

namespace Tidewick.Runtime.Game.Run;

/// <summary>A saved juice station.</summary>
public sealed class JuicesSaveState : ICheckedRecord
{
    public string drinkName = "";
    public int readyJuices;

    public bool IsSound() => SaveLimits.IsCount(readyJuices);
}
