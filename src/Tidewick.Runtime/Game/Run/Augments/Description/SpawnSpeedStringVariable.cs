/*
 * Scales the one-copy ratio to percent and multiplies by copies: 0.25 reads +25%, then +50%.
 */
namespace Tidewick.Runtime.Game.Run.Augments.Description;

/// <summary>How much sooner guests come.</summary>
public sealed class SpawnSpeedStringVariable : StringVariable
{
    public override string GetVariableText(int alreadyOwned) =>
        FormatSteps(Percent * Augment.GetCustomerDelta().customerSpawnSpeedDelta, alreadyOwned, "+", "%");
}
