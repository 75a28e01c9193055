using Tidewick.Runtime.Game.Play;
using Tidewick.Runtime.Util;

namespace Tidewick.Scenes.Floor;

/// <summary>The seats, which lie on the line of the serving belt, and the two ways in from beyond the screen.</summary>
public static class SeatRow
{
    private const float Left = 200;
    private const float Right = 1720;
    private const float BeltLine = 570;

    public static Seats Build(out SceneObject[] entrances)
    {
        var keys = InputSettings.Current.Player.ClearPlates;
        var seats = Node(new Seats
        {
            seatCount = keys.Length,
            leftBoundary = Group("Left").At(Screen.At(Left, BeltLine)),
            rightBoundary = Group("Right").At(Screen.At(Right, BeltLine)),
            customerTemplate = GuestTemplate.Build,
            cleanPlateActions = keys,
        });
        entrances =
        [
            Group("LeftEntrance").At(Screen.At(-380, BeltLine)),
            Group("RightEntrance").At(Screen.At(2300, BeltLine)),
        ];

        // In front of the dishes that pass below them, so that a full belt hides none.
        var caps = keys.Select((key, seat) => KeyCap(key)
            .InWorld()
            .At(Screen.At(float.Lerp(Left, Right, Seats.GetPosition01(seat, keys.Length)) - 84, 508))
            .Layered(Layer.Dishes + 10));
        return seats.Holding([seats.leftBoundary, seats.rightBoundary, .. entrances, .. caps]);
    }
}
