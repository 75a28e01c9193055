using Tidewick.Engine.Hosting;
using Tidewick.Engine.Localization;
using Tidewick.Runtime.Game.Run;

namespace Tidewick.Runtime.Game.Progress;

/// <summary>A piece of progress: once its conditions are met, every fresh run owns it. It is never offered.</summary>
public class ProgressionAugment : Augment
{
    /// <summary>Tells the player how to unlock it. It has the same placeholders as the description.</summary>
    public LocalizedString unlockCondition;

    /// <summary>Shown in place of the unlock text.</summary>
    public string unlockConditionOverride = "";

    public override int GetBaseTokens() => 0;

    public override int GetMinTokens() => 0;

    public override bool IsObtainable(RunData data) => false;

    public override int GetMaxAmountPossibleOfAugment() => int.MaxValue;

    /// <summary>Whether all its conditions hold, which may be before the player has been given it.</summary>
    public bool IsUnlocked(SaveGame saveGame) =>
        GetAll<UnlockCondition>().All(condition => condition.IsUnlocked(saveGame));

    public string GetRawUnlockConditionText() =>
        unlockConditionOverride.Length > 0 ? unlockConditionOverride : unlockCondition.Text;

    public string GetUnlockConditionText()
    {
        try
        {
            return ApplyStringVariables(0, GetRawUnlockConditionText());
        }
        catch (Exception exception)
        {
            Log.Error($"Cannot format Unlockcondition of {Name} : {exception}");
            return "";
        }
    }
}
