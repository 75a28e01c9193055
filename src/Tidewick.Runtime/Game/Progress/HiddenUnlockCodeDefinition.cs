using Tidewick.Engine.Assets;
using Tidewick.Runtime.Game.Scriptables;

namespace Tidewick.Runtime.Game.Progress;

/// <summary>The arrangement on the mat that enters a secret code.</summary>
public sealed class HiddenUnlockCodeDefinition : Asset
{
    public required HiddenUnlockCodes code;

    /// <summary>In the order they must be laid.</summary>
    public required Ingredient[] ingredientPlacementNeeded;
}
