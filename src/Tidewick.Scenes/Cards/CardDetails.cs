using Tidewick.Engine.UI;
using Tidewick.Engine.UI.Pointers;
using Tidewick.Runtime.Game.UserInterface;

namespace Tidewick.Scenes.Cards;

/// <summary>The full-size cards on which a screen of tiles is read.</summary>
public static class CardDetails
{
    /// <summary>Hidden until it is shown.</summary>
    public static AugmentDetail Panel(float scale = 1)
    {
        var view = new AugmentDetail();
        var area = new HitArea();

        // The keyboard's focus could not move to what the card covers.
        CardFace.Full(view).Scaled(scale).Hidden().PoppingIn()
            .With(view, area, new EachFrame(() => area.Enabled = EventSystem.Current.Selected is null));
        return view;
    }

    /// <summary>A place beside the tiles, which says what it is for until a card lies on it.</summary>
    public static AugmentDetailSelection Stand()
    {
        var stand = new AugmentDetailSelection
        {
            augmentDetail = Panel(),
            devilAugmentDetail = Panel(),
            perkAugmentDetail = Panel(),
        };
        var hint = Group(
            "Hint",
            Picture("UI/Card_Empty").Sized(370, 540),
            Paragraph(290, 200).Outlined().Saying("Card_DetailHint"));
        hint.With(new CanvasGroup { Alpha = 0.8f });
        return Group("Details", hint, stand.augmentDetail, stand.devilAugmentDetail, stand.perkAugmentDetail)
            .Add(stand);
    }
}
