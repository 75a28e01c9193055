namespace Tidewick.Runtime.Game.Run;

/// <summary>The saved sushi mat.</summary>
public sealed class SushiMatSaveState
{
    /// <summary>One id for each slot.</summary>
    public string[] ingredientsOnMat = [];
}
