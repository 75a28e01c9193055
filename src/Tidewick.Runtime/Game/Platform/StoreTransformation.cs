/*
 * Maps stores to the backend's names and back; Unidentified survives the round trip, since its
 * name "None", like null or any unknown name, falls through to the default case.
 */
namespace Tidewick.Runtime.Game.Platform;

/// <summary>What the backend calls each store.</summary>
public static class StoreTransformation
{
    public static string ToString(Store store) => store switch
    {
        Store.Steam => "steam",
        Store.GameCenter => "game_center",
        Store.GooglePlay => "google_play",
        _ => "None",
    };

    public static Store ToStore(string? service) => service switch
    {
        "steam" => Store.Steam,
        "game_center" => Store.GameCenter,
        "google_play" => Store.GooglePlay,
        _ => Store.Unidentified,
    };
}
