/*
 * Stages four pictures of guests: dining, goblins, paying and exploding. Each stage method starts
 * a run on the driver it is given, seats guests by name, and then lets a short stretch of game
 * time pass, or none, so that the picture catches them mid-action. The methods share nothing but
 * that driver, so each can be taken alone.
 */
using Tidewick.Runtime.Game.Play.Customer.Configuration;

namespace Tidewick.Playtest.Shots;

/// <summary>The guests, with everything that their bubbles and plates can show.</summary>
public static class GuestShots
{
    public static Shot[] All { get; } =
    [
        new("guests-dining", Dining),
        new("guests-goblins", Goblins),
        new("guests-paying", Paying),
        new("guests-explosion", Explosion),
    ];

    private static void Dining(GameDriver game)
    {
        game.StartRun();
        game.Seat("Ghost", 3, "SalmonNigiri", "SalmonNigiri", "Futomaki");
        var granny = game.Seat("Granny", 2, "KappaMaki", "ChirashiBowl", "FuguNigiri");
        var axolotl = game.Seat("Axolotl", 1, "RiceOnigiri", "RiceOnigiri", "IkuraMaki");
        game.Restaurant.OrderQueue.OnMessage("a_viewer_with_a_very_long_name", "!order 1");
        game.Restaurant.SpawnSpecificCustomer(
            game.Run.Customer.GetCustomerConfigByName("Miner")!, game.Restaurant.Seats.GetSeatByIndex(0)!);

        // Spoils the first dish of the order before any plates are finished, so that the bubble
        // shows a wrong dish beside open ones.
        granny.CustomerOrder.FulfillInOrder(granny.CustomerOrder.GetFirstFoodInOrder(), FulfilmentType.Wrongly, 1);
        for (var plates = 0; plates < 3; plates++)
            granny.PlateStack.FinishFood(eatPlate: false);
        game.RunFor(2);
        // Set only after the two seconds have run, so that just the last 1.2 seconds can act on
        // this value.
        granny.Patience = 0.25f;
        axolotl.PlateStack.FinishFood(eatPlate: false);
        axolotl.OnGiveFoodDirectly(game.Plate("RiceOnigiri"));
        game.RunFor(1.2f);
    }

    private static void Goblins(GameDriver game)
    {
        game.StartRun();
        game.Seat("ShopGoblin", 0);
        game.Seat("TrashGoblin", 1);
        game.Seat("Devil", 2);
        game.Seat("Toadstool", 3, "RiceOnigiri", "SalmonNigiri");
    }

    private static void Paying(GameDriver game)
    {
        game.StartRun();
        var guest = game.Seat("Granny", 1, "DragonRoll");
        game.Serve("DragonRoll");
        // Waits for the payment itself, as its time depends on the belt and the meal.
        game.RunUntil(() => guest.HasPaid);
        game.RunFor(0.65f);
    }

    private static void Explosion(GameDriver game)
    {
        game.StartRun();
        var landlord = game.Seat("Landlord", 2, "Money");
        landlord.Explode();
        game.RunFor(0.3f);
    }
}
