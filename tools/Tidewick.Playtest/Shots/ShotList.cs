/*
 * Joins the shots of the other classes into two fixed lists, in the order written here.
 */
namespace Tidewick.Playtest.Shots;

/// <summary>Every picture that the shots command takes.</summary>
public static class ShotList
{
    public static IReadOnlyList<Shot> Screens { get; } =
    [
        .. FrontEndShots.All,
        .. RestaurantShots.All,
        .. KitchenShots.All,
        .. RefusalShots.All,
        .. CardShots.All,
        .. GuestShots.All,
        .. TutorialShots.All,
        .. RunEndShots.All,
        .. CheatShots.All,
        .. ServiceShots.All,
    ];

    /// <summary>
    /// Must stay below Screens, because static initializers run from top to bottom.
    /// </summary>
    public static IReadOnlyList<Shot> All { get; } = [.. Screens, .. ContactSheets.All];
}
