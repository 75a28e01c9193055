namespace Tidewick.Runtime.Game.Run.Augments.Description;

/// <summary>The change in patience, without its sign.</summary>
public sealed class PatienceStringVariable : StringVariable
{
    public override string GetVariableText(int alreadyOwned) =>
        FormatSteps(Math.Abs(Percent * Augment.GetCustomerDelta().customerPatienceRatioDelta), alreadyOwned, "+", "%");
}
