using Tidewick.Engine.Hosting;
using Tidewick.Runtime.Util;

namespace Tidewick.Runtime.Game.UserInterface;

public static class ListHelpers
{
    /// <summary>Draws up to that many different elements. One that is listed twice is twice as likely.</summary>
    public static List<T> PickAugmentsFromList<T>(T[] toPickFrom, int pickAmount) =>
        [.. toPickFrom.Shuffle(Rng.Create()).Distinct().Take(pickAmount)];
}
