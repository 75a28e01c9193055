/*
 * Fills one row from a LeaderboardEntry. LeaderboardUi uses it for the listed rows and for the
 * player's own best, and a missing name or rank becomes empty text.
 */
using Tidewick.Engine.Text;
using Tidewick.Engine.UI;
using Tidewick.Runtime.Game.Platform;
using Tidewick.Runtime.Game.Run;
using Tidewick.Runtime.Util;

namespace Tidewick.Runtime.Game.UserInterface;

/// <summary>One row of the leaderboard.</summary>
public sealed class LeaderBoardEntryUi : Component
{
    /// <summary>A plain label, since the name comes from outside.</summary>
    public required Label usernameLabel;

    public required Label scoreLabel;
    public required Image storeImage;
    public required Image difficultyLabelImage;
    public required Label rankLabel;
    public required StoreImage[] storeImages;

    public void Set(LeaderboardEntry entry)
    {
        usernameLabel.Text = entry.playerName ?? "";
        scoreLabel.Text = TMPFormat.FormatMoneyValue(entry.score);
        // A store without a match in storeImages leaves the sprite null.
        storeImage.Sprite = storeImages.FirstOrDefault(image => image.store == entry.store)?.sprite;
        // Ranks count from 0, so 0 shows as "1." and a negative one as nothing. The long 1L keeps
        // the largest int from overflowing.
        rankLabel.Text = entry.rank < 0 ? "" : FormattableString.Invariant($"{entry.rank + 1L}.");
        difficultyLabelImage.Sprite = ResourcesLoader.LoadDifficultyImage(entry.difficulty);
    }
}
