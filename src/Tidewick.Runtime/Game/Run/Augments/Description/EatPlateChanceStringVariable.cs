namespace Tidewick.Runtime.Game.Run.Augments.Description;

/// <summary>The chance that a guest eats the plate too.</summary>
public sealed class EatPlateChanceStringVariable : StringVariable
{
    public override string GetVariableText(int alreadyOwned) =>
        FormatSteps(Percent * Augment.GetCustomerDelta().eatPlateChance, alreadyOwned, "", "%");
}
