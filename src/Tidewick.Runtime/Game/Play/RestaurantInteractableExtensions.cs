using Tidewick.Engine.Timing;

namespace Tidewick.Runtime.Game.Play;

/// <summary>The one rule for when the restaurant takes a tap.</summary>
public static class RestaurantInteractableExtensions
{
    /// <summary>A tap counts while the thing is switched on and the game is not paused.</summary>
    public static bool AcceptsTaps(this IRestaurantInteractable thing) => thing.Interactable && Time.Scale != 0;
}
