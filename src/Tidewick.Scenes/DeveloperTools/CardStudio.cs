using Tidewick.Engine.Graphics;
using Tidewick.Engine.UI;
using Tidewick.Runtime.Game.Cheats;
using Tidewick.Runtime.Game.UserInterface;
using Tidewick.Scenes.Cards;

namespace Tidewick.Scenes.DeveloperTools;

/// <summary>A card and a camera of its own, far out of the player's sight, for the picture exporter.</summary>
public static class CardStudio
{
    /// <summary>World units below the middle of the screen.</summary>
    private const float Depth = 100;

    /// <summary>Half the height of a card with a margin, in world units.</summary>
    private const float ViewSize = 3.2f;

    public static AugmentPictureExporter Build()
    {
        var detail = new AugmentDetailSelection
        {
            augmentDetail = StillPanel(),
            devilAugmentDetail = StillPanel(),
            perkAugmentDetail = StillPanel(),
        };
        var stage = Canvas.Create("Stage", fillsScreen: false)
            .Holding(Node(detail).Holding(detail.augmentDetail, detail.devilAugmentDetail, detail.perkAugmentDetail));
        var camera = Node(new Camera { Subject = stage, Size = ViewSize, Background = Color.Clear });
        return Group("Card studio", stage, camera).At(0, -Depth)
            .Add(new AugmentPictureExporter { detail = detail, targetCamera = camera });
    }

    private static AugmentDetail StillPanel()
    {
        var view = new AugmentDetail();
        return CardFace.Full(view).Owner.Add(view);
    }
}
