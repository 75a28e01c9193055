using Tidewick.Engine.Assets;
using Tidewick.Runtime.Game.Run;
using Tidewick.Runtime.Game.Run.Augments;

namespace Tidewick.Playtest.Check;

/// <summary>What keeps a file of a content folder from loading, and what loads but is wrong.</summary>
public static class ContentCheck
{
    private const string CardFolder = "Augments/InGameAugments";

    public static IReadOnlyList<ContentFault> Run(ContentLibrary library) =>
        [.. library.FindFaults().Concat(UnlockFolders(library)).OrderBy(fault => fault.File, StringComparer.Ordinal)];

    /// <summary>A card is sorted into the folder of its unlock group, and says the group again in its field.</summary>
    private static IEnumerable<ContentFault> UnlockFolders(ContentLibrary library)
    {
        foreach (var path in library.PathsIn(CardFolder))
        {
            // A card that does not load has been reported already.
            if (TryLoad(library, path) is not { } card)
                continue;

            var folder = path[(CardFolder.Length + 1)..].Split('/') is [var name, _, ..] ? name : null;
            if (!Enum.TryParse<AugmentUnlockGroup>(folder, out var group) || !Enum.IsDefined(group))
            {
                yield return new($"{path}.json", "", $"It lies in no folder of an unlock group below {CardFolder}.");
            }
            else if (group != card.unlockGroup)
            {
                yield return new(
                    $"{path}.json",
                    "$.unlockGroup",
                    $"It is {card.unlockGroup}, but the card lies in the folder of {group}.");
            }
        }
    }

    private static InGameAugment? TryLoad(ContentLibrary library, string path)
    {
        try
        {
            return library.TryLoad<InGameAugment>(path);
        }
        catch (ContentException)
        {
            return null;
        }
    }
}
