using Tidewick.Runtime.Game.Progress;

namespace Tidewick.Runtime.Game.Run.Augments.Description;

/// <summary>How far the player has come with a statistic, over all finished runs.</summary>
public sealed class RunStatCurrentValueStringVariable : StringVariable
{
    public MaxOrLifetime maxOrLifetime;
    public required RunStatType runStatType;
    public string prefix = "";
    public string postfix = "";
    public float mult = 1;

    public override string GetVariableText(int alreadyOwned)
    {
        var save = Scene.Find<SaveGameManager>()?.ActiveSave ?? new SaveGame();
        return FormatWhole(prefix, save.progress.GetStatValue(maxOrLifetime, runStatType) * mult, postfix);
    }
}
