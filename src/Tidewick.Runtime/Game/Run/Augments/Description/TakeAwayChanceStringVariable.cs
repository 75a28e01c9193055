namespace Tidewick.Runtime.Game.Run.Augments.Description;

/// <summary>The added chance of a take-away order.</summary>
public sealed class TakeAwayChanceStringVariable : StringVariable
{
    public override string GetVariableText(int alreadyOwned) =>
        FormatSteps(Percent * Augment.GetCustomerDelta().takeAwayChanceDelta, alreadyOwned, "+", "%");
}
