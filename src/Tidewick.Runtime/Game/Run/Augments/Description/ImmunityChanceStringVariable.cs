using Tidewick.Runtime.Game.Run.Augments.CustomerAugments;

namespace Tidewick.Runtime.Game.Run.Augments.Description;

/// <summary>The chance of one copy that a passing poop costs no patience.</summary>
public sealed class ImmunityChanceStringVariable : StringVariable
{
    public override string GetVariableText(int alreadyOwned) =>
        FormatWhole("", Percent * Augment.GetCustomerDelta().poopImmunity, "%");

    protected override void OnLoaded() => RequireSibling<CustomerUpgrade>();
}
