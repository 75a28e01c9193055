namespace Tidewick.Runtime.Game.Progress;

/// <summary>The perks that the next run starts with.</summary>
public sealed class PerkWorkbench
{
    public List<string> selectedPerks = [];
}
