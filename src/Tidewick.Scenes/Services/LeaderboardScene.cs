/*
 * Builds the leaderboard: a fixed-height list with a notice in the same inset, the player's own
 * row below it, and a footer with the back button and pager. Build wires these into one
 * LeaderboardUi, which gets a factory for rows instead of finished ones. Entry makes both the
 * listed rows and the player's own, so they share one arrangement.
 */
using Tidewick.Engine.Graphics;
using Tidewick.Engine.Localization;
using Tidewick.Runtime.Game.Platform;
using Tidewick.Runtime.Game.UserInterface;

namespace Tidewick.Scenes.Services;

/// <summary>The sheet of the best won runs.</summary>
public static class LeaderboardScene
{
    private const float Width = 1080;
    private const float RowHeight = 54;
    private const float RowGap = 5;
    /// <summary>
    /// There is one gap fewer than there are rows, so one is taken off: 10 rows would need 10 * 59
    /// - 5 = 585.
    /// </summary>
    private const float ListHeight = (LeaderboardUi.EntryAmount * (RowHeight + RowGap)) - RowGap;

    public static SceneObject Build()
    {
        var rows = Column().Spaced(RowGap).Within(Width, ListHeight, alignY: 1);
        var notice = Group(
            "Notice",
            Picture("Art/Props/Lantern").Sized(200, 200).At(0, 90),
            Paragraph(760, 120, 36).Saying("Leaderboard_Loading").At(0, -90).As(out var noticeLabel));
        var own = Entry(Palette.Gold with { A = 0.6f })
            .Holding(Text("Leaderboard_Own", 130, SmallText).At(-462, 0));
        // The footer is left empty here because its back button needs the board, and the board in
        // turn needs this paper.
        var paper = Sheet(
            "Leaderboard_Title",
            Inset(Width + 32, ListHeight + 32).Holding(rows, notice),
            Space(Width, RowHeight).Holding(own),
            Space(Width, ButtonHeight).As(out var footer));
        var pager = Pager(out var pageButtons, out var pageNumber);
        var board = new LeaderboardUi
        {
            entryParent = rows.Owner,
            entryTemplate = () => Entry(Palette.Paper),
            config = pageButtons,
            pageLabel = pageNumber,
            paper = paper,
            playersHighestEntry = own,
            notice = notice,
            noticeText = noticeLabel.Owner.Require<LocalizedText>(),
        };
        footer.Holding(BackButton(board.Back).FocusedFirst().At(-400, 0), pager.At(378, 0));
        return Overlay("Leaderboard", Group("Lowered", paper).At(0, -22)).With(board);
    }

    /// <summary>
    /// Positions count from the row's middle, so its edges are at -540 and 540. The rank, 90 wide
    /// at -470, covers -515 to -425. Changing Width means moving these by hand.
    /// </summary>
    private static LeaderBoardEntryUi Entry(Color ground) => Picture("UI/Bar_Fill")
        .Tinted(ground)
        .Sized(Width, RowHeight)
        .Holding(
            Text(90).AlignedRight().At(-470, 0).As(out var rank),
            Picture(42, 42).At(-364, 0).As(out var store),
            PlainText(520).AlignedLeft().At(-66, 0).As(out var name),
            Text(250).AlignedRight().At(330, 0).As(out var score),
            Picture(52, 52).At(498, 0).As(out var difficulty))
        .Owner.Add(new LeaderBoardEntryUi
        {
            usernameLabel = name,
            scoreLabel = score,
            storeImage = store,
            difficultyLabelImage = difficulty,
            rankLabel = rank,
            storeImages = [Emblem(Store.Steam), Emblem(Store.GameCenter), Emblem(Store.GooglePlay)],
        });

    /// <summary>
    /// The enum member's name is also the sprite's file name, so renaming a store changes the path
    /// that is loaded.
    /// </summary>
    private static StoreImage Emblem(Store store) => new(store, SpriteAt($"UI/Stores/{store}"));
}
