namespace Tidewick.Runtime.Game.Play;

/// <summary>Something in the restaurant that can be tapped, unless a menu or a tutorial has switched it off.</summary>
public interface IRestaurantInteractable
{
    bool Interactable { get; set; }
}
