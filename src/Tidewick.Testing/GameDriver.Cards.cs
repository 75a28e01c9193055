using Tidewick.Engine.Input;
using Tidewick.Runtime.Game.Control;
using Tidewick.Runtime.Game.Run;
using Tidewick.Runtime.Game.UserInterface;

namespace Tidewick.Testing;

// Getting to the card screens, and through them.
public partial class GameDriver
{
    /// <summary>The level-up choice or the cursed offer that is open.</summary>
    public ChooseUpgradeBaseUi Choice => Scene.Require<ChooseUpgradeBaseUi>();

    /// <summary>Grants the experience for the next level, and runs until its cards have been dealt.</summary>
    public void GainLevel()
    {
        // Cards may shrink what experience is worth, but not to nothing in a thousand grants.
        const int MostGrants = 1000;
        for (var grants = 0; !Run.Exp.ShouldLevelUp(); grants++)
        {
            if (grants == MostGrants)
                throw new TimeoutException($"{MostGrants} grants of experience did not reach the next level.");
            Run.Exp.IncreaseExperience(Run.Exp.NextLevelHurdle - Run.Exp.GetXp() + 1);
        }

        RunUntil<ChooseUpgradeState>();
    }

    /// <summary>Clicks a card of the open choice and accepts it, and runs until the screen has gone.</summary>
    public IAugment TakeCard(int index = 0)
    {
        RunFor(0.8f);
        var screen = Choice;
        var card = screen.Cards[index];
        Click(card);
        Click("Choice_Accept");
        RunUntil(() => !screen.IsAlive, within: 3);
        return card.Augment!;
    }

    /// <summary>
    /// Presses the key that opens a seated goblin's offer, and waits until its screen has come to rest.
    /// </summary>
    public void OpenOffer()
    {
        Press(Key.L);
        RunFor(1);
    }
}
