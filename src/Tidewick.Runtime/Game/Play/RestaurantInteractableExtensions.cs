namespace Tidewick.Runtime.Game.Play;

public static class RestaurantInteractableExtensions
{
    /// <summary>A tap counts while the thing is switched on and the game is not paused.</summary>
    public static bool AcceptsTaps(this IRestaurantInteractable thing) => thing.Interactable && Time.Scale != 0;
}
