using Tidewick.Engine.Input;
using Tidewick.Runtime.Game.Play;

namespace Tidewick.Playtest.Bot.Service;

/// <summary>Keeps the juice shelf stocked, worms and all, and hands out the glasses.</summary>
public sealed class JuiceMaker(Restaurant restaurant)
{
    /// <summary>The height from which a cut fills the blender.</summary>
    private const float FullGrown = 0.85f;

    public Move? Serve() =>
        restaurant.ActiveDrinkStation is { HasJuice: true } shelf
        && restaurant.Customers.Where(guest => guest.IsWaiting)
            .SelectMany(Tickets.OpenOrder)
            .Contains(shelf.stationForJuice)
            ? Move.Press(Key.G)
            : null;

    public Move? Blend()
    {
        var mixer = restaurant.Mixer;
        if (restaurant.ActiveDrinkStation is not { } shelf || shelf.StationFull() || mixer.IsRunning)
            return null;
        if (mixer.NeedsWorms && !mixer.HasAnyWormsInPot)
            return shelf.JuicesAmount() > 1 ? null : Move.Press(mixer.Worms.WormGrowth < FullGrown ? Key.V : Key.B);

        return mixer.AutoStart ? null : Move.Press(Key.F);
    }
}
