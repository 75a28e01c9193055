/*
 * Gives the guest tests their shared moves as extensions of the game and the guest. Pass sends a
 * dish by, and Feed builds on it and waits for the meal to end.
 */
using Tidewick.Runtime.Game.Play.Customer.Configuration;
using Tidewick.Runtime.Game.Play.Customer.States;
using Tidewick.Runtime.Game.Play.Dishes;
using Tidewick.Runtime.Game.Run;
using Guest = Tidewick.Runtime.Game.Play.Customer.Customer;

namespace Tidewick.Tests.WholeGame.Guests;

/// <summary>The moves that the tests of the guests share.</summary>
internal static class GuestPlay
{
    extension(TestGame game)
    {
        /// <summary>Puts a dish on the belt just before a guest, and runs until it is taken or has passed.</summary>
        public Dish Pass(Guest guest, string dishId, int? price = null)
        {
            var serving = game.Plate(dishId);
            // Without a price the serving keeps the one it was plated with.
            serving.Price = price ?? serving.Price;
            var direction = game.Restaurant.GetConveyorDirection();
            var dish = game.Restaurant.ConstructDishForServingBelt(serving, guest.Position01 - (0.05f * direction));
            // Multiplying by the direction makes one test serve both ways. For a guest at 0.4 the
            // dish starts at 0.35 and ends beyond 0.4, or on a reversed belt starts at 0.45 and
            // ends below 0.4.
            game.RunUntil(() => (dish.Position01 - guest.Position01) * direction > 0);
            return dish;
        }

        // Requires a guest that will take the dish, or the assertion fails. Returns when it waits
        // for its next dish or, after the last one, has paid.
        public void Feed(Guest guest, string dishId, int? price = null)
        {
            game.Pass(guest, dishId, price);
            Assert.True(guest.IsIn<CustomerEatState>());
            game.RunUntil(() => guest.IsWaiting || guest.HasPaid);
        }

        public float Count(RunStatType type) => game.Run.RunStatistics[type].value;
    }

    public static bool IsIn<TState>(this Guest guest)
        where TState : CustomerState =>
        guest.CustomerStateMachine.State is TState;

    public static CustomerConfig Kind(string id) => RunData.Inst.Customer.GetCustomerConfigByName(id)!;
}
