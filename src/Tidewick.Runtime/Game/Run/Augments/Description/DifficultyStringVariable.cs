namespace Tidewick.Runtime.Game.Run.Augments.Description;

/// <summary>The face of a difficulty, as an inline picture.</summary>
public sealed class DifficultyStringVariable : StringVariable
{
    public required GameDifficulty difficulty;

    public override string GetVariableText(int alreadyOwned) => $"<sprite={difficulty:D}>";
}
