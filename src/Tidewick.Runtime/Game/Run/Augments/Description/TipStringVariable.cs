/*
 * Multiplies the tip ratio by copies alone, without the card's conditions: 0.5 first reads +50%.
 */
namespace Tidewick.Runtime.Game.Run.Augments.Description;

/// <summary>The added tip.</summary>
public sealed class TipStringVariable : StringVariable
{
    public override string GetVariableText(int alreadyOwned) =>
        FormatSteps(Percent * Augment.GetCustomerDelta().customerTipRatioDelta, alreadyOwned, "+", "%");
}
