/*
 * Checks the texts that string variables put into card descriptions and unlock conditions.
 * Describe builds one card that carries the upgrades the variables read, and asks it for the
 * description at a given number of owned copies. The expected texts follow from the numbers on
 * that card, so changing one there means changing the rows of Variables too. Values that depend on
 * the restaurant need a spawned FakeSnapshot; without one they come out as empty or 0%.
 */
using Tidewick.Runtime.Game;
using Tidewick.Runtime.Game.Progress;
using Tidewick.Runtime.Game.Run;
using Tidewick.Runtime.Game.Run.Augments.Conditions;
using Tidewick.Runtime.Game.Run.Augments.Description;
using Tidewick.Runtime.Game.Run.Augments.MetaUpgrades;
using Tidewick.Runtime.Util;
using Tidewick.Tests.Runtime.Game.Run.Fixtures;
using static Tidewick.Tests.Runtime.Game.Run.Fixtures.RunFixture;

namespace Tidewick.Tests.Runtime.Game.Run;

public sealed class CardTextTests : IDisposable
{
    private readonly RunFixture _fixture = new();

    /// <summary>Each variable describes the card of <see cref="Describe"/>.</summary>
    public static TheoryData<StringVariable, int, string> Variables => new()
    {
        { new TipStringVariable(), -1, "+10%" },
        { new TipStringVariable(), 1, "<s>(+10%) </s>+20%" },
        { new PatienceStringVariable(), 0, "+20%" },
        { new SpawnSpeedStringVariable(), 0, "+30%" },
        { new TakeAwayChanceStringVariable(), 0, "+40%" },
        { new EatPlateChanceStringVariable(), 0, "50%" },
        { new ImmunityChanceStringVariable(), 2, "60%" },
        { new RerollStringVariable(), 1, "<s>(2) </s>4" },
        { new RestaurantStringVariable { upgradeType = RestaurantUpgradeTypes.ContainerRefill }, 0, "12.5%" },
        { new RestaurantStringVariable { upgradeType = RestaurantUpgradeTypes.JuiceSlot, postFix = "" }, 0, "1" },
        { new DishPriceStringVariable(), 1, "<s>(6₲) </s>" + TMPFormat.ColorAsPrice("9₲") },
        { new ServingUpgradeStringVariable { invert = true }, 0, TMPFormat.ColorAsPrice("-3₲") },
        {
            new ServingUpgradeStringVariable { priceOrMultiplier = PriceOrMultiplier.Multiplier },
            0,
            TMPFormat.ColorAsMult("+0.5x")
        },
        { new FixedNumberStringVariable { prefix = "+", priceValue = 7 }, 3, TMPFormat.ColorAsPrice("+7₲") },
        { new DifficultyStringVariable { difficulty = GameDifficulty.King }, 0, "<sprite=3>" },
        { new RunStatStringVariable { mult = 100, postfix = "%" }, 0, "25%" },
        { new RunStatCurrentValueStringVariable { runStatType = RunStatType.MixCount }, 0, "0" },
        { new ServingCurrentValueStringVariable(), 0, "" },
        { new TipCurrentValueStringVariable(), 0, "0%" },
    };

    public void Dispose() => _fixture.Dispose();

    /// <summary>
    /// With one copy owned, the tip of 10% reads as a struck-out +10% followed by +20% for two
    /// copies. The dish price goes from 6 to 9, because the roll AB costs 1 + 2 and each copy adds
    /// 3. The ratio 0.257 shows as 25%, so the digits behind are cut, not rounded.
    /// </summary>
    [Theory]
    [MemberData(nameof(Variables), DisableDiscoveryEnumeration = true)]
    public void A_description_shows_what_one_more_copy_brings(StringVariable variable, int owned, string expected) =>
        Assert.Equal(expected, Describe(variable, owned));

    [Fact]
    public void In_the_restaurant_a_description_shows_what_the_card_is_worth_right_now()
    {
        _fixture.World.Spawn(new FakeSnapshot { Grills = 2 });

        // The price bonus of 3 counts once for each of the two occupied grills, which makes 6.
        Assert.Equal($"({TMPFormat.ColorAsPrice("+6₲")})", Describe(new ServingCurrentValueStringVariable(), 0));
        // Here one copy is owned already, so the text covers two: 10% times two grills times two
        // copies is 40%.
        Assert.Equal("40%", Describe(new TipCurrentValueStringVariable(), 1));
    }

    [Fact]
    public void An_unlock_text_that_cannot_be_filled_is_logged_and_left_empty()
    {
        var perk = Perk("Odd", new RerollStringVariable());
        // The placeholder asks for a second value that the perk does not have, so formatting
        // fails. The text must then be empty and the failure logged once, without an exception
        // reaching the caller.
        perk.unlockConditionOverride = "{1}";

        Assert.Empty(perk.GetUnlockConditionText());
        Assert.StartsWith("Cannot format Unlockcondition of Odd", Assert.Single(_fixture.World.Host.Errors));
    }

    private static string Describe(StringVariable variable, int owned)
    {
        var card = Card(
        [
            variable,
            .. Bonus(price: 3, multiplier: 0.5f),
            Brings(Sushi("AB")),
            Kitchen(new() { containerRefillDeltaRatio = -0.125f, juiceSlotDelta = 1 }),
            Guests(new()
            {
                customerTipRatioDelta = 0.1f,
                customerPatienceRatioDelta = -0.2f,
                customerSpawnSpeedDelta = 0.3f,
                takeAwayChanceDelta = 0.4f,
                eatPlateChance = 0.5f,
                poopImmunity = 0.6f,
            }),
            new MetaUpgradeComponent { metaUpgrade = new() { rerollDelta = 2 } },
            new RunStatUnlockCondition { statToUnlock = RunStatType.TipRatio, valueToReach = 0.257f },
            new NumberOfGrillStationsOccupiedCondition(),
        ]);
        // The whole text is one placeholder, so the result is what the variable under test
        // produced, with no wording around it.
        card.descriptionOverwrite = "{0}";
        return card.GetDescription(owned);
    }
}
