/*
 * Leads a state machine through several changes and reads from each state's own text which of its
 * hooks have run.
 */
using Tidewick.Runtime.Util.StateMachine;

namespace Tidewick.Tests.Runtime.Util;

public sealed class StateMachineTests
{
    [Fact]
    public void States_are_reused_and_a_replacement_skips_their_hooks()
    {
        using var world = new TestWorld();
        var machine = world.Spawn(new StateMachine());

        var cooking = machine.ChangeState<Cooking>();
        // Changing to the current state leaves and enters it again. The change to Resting then
        // adds the last exit, and the replacement adds nothing to either text.
        machine.ChangeState<Cooking>();
        machine.ChangeState<Resting>();
        machine.ReplaceStateNoExitNoEnter<Cooking>();

        Assert.Same(cooking, machine.GetState<Counting>());
        Assert.Null(machine.GetState<Resting>());
        Assert.Equal("enter exit enter exit ", cooking.Hooks);
        Assert.Equal("enter ", machine.Owner.Require<Resting>().Hooks);
    }

    private abstract class Counting : State
    {
        public string Hooks { get; private set; } = "";

        public override void Enter() => Hooks += "enter ";

        public override void Exit() => Hooks += "exit ";
    }

    private sealed class Cooking : Counting;

    private sealed class Resting : Counting;
}
