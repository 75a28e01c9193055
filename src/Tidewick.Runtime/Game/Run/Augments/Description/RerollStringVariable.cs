/*
 * Shows the total rerolls with one more copy, after the present total struck through if above
 * zero.
 */
namespace Tidewick.Runtime.Game.Run.Augments.Description;

/// <summary>The extra rerolls.</summary>
public sealed class RerollStringVariable : StringVariable
{
    public override string GetVariableText(int alreadyOwned) =>
        FormatSteps(Augment.GetMetaUpgradeDelta().rerollDelta, alreadyOwned, "", "");
}
