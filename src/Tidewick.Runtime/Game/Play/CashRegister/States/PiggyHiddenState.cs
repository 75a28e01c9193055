using Tidewick.Runtime.Game.Control;

namespace Tidewick.Runtime.Game.Play.CashRegister.States;

/// <summary>Out of sight, until the day asks for the rent.</summary>
public sealed class PiggyHiddenState : PiggyState
{
    public override void OnUpdate()
    {
        if (Restaurant.GetPiggyCommand() == PiggyCommand.Show)
            stateMachine!.ChangeState<PiggyDropTransition>();
    }
}
