using Tidewick.Engine.Input;
using Tidewick.Runtime.Game;
using Tidewick.Runtime.Game.Progress;
using Tidewick.Runtime.Game.Run;

namespace Tidewick.Testing;

// Short cuts that give the menus something to show.
public partial class GameDriver
{
    /// <summary>Unlocks perks and pieces of progress, by id.</summary>
    public void Unlock(params IEnumerable<string> ids) => Save.unlockedProgressUpgrades.AddRange(ids);

    /// <summary>Writes a run into a slot, as if it had been played up to that rent.</summary>
    public void FillSlot(int slot, int rentsPaid, GameDifficulty difficulty = GameDifficulty.Baby)
    {
        var run = new RunState(Machine.baseValues, [], [], difficulty);
        run.progressState.rentsPaid = rentsPaid;
        new RunStateManager().SaveRun(slot, run);
    }

    public void ToggleCheatBoard() => Press(Key.LeftShift, Key.LeftAlt, Key.Z);

    /// <summary>Clicks one button after another.</summary>
    public void ClickThrough(params ReadOnlySpan<string> buttonNames)
    {
        foreach (var name in buttonNames)
            Click(name);
    }
}
