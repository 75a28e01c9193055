/*
 * Shows achievements page by page, with a count of the unlocked ones above all pages. OnCreated
 * writes the count once and draws the first page; Pagination is handed ShowPage to draw the
 * others. Whether a code is unlocked is asked of the platform's store client each time.
 */
using Tidewick.Engine.Localization;
using Tidewick.Engine.Text;
using Tidewick.Runtime.Game.Achievements;
using Tidewick.Runtime.Game.Platform;
using Tidewick.Runtime.Util;

namespace Tidewick.Runtime.Game.UserInterface;

/// <summary>The local store's list of achievements, the unlocked ones first.</summary>
public sealed class AchievementListUi : Component
{
    public required SceneObject tileParent;

    /// <summary>Builds the tile of an achievement, given whether it is unlocked.</summary>
    public required Func<AchievementCodes, bool, SceneObject> tileTemplate;

    public required int tilesPerPage;
    public required PaginationConfig config;
    public required Label pageLabel;
    public required Label countLabel;

    /// <summary>
    /// Built on first use, when the required fields are set, and kept. The sort is stable, so each
    /// half stays in enum order, and an unlock made later does not move a tile.
    /// </summary>
    private Pagination<AchievementCodes> Pagination => field ??=
        new(config, tilesPerPage, ShowPage, [.. Enum.GetValues<AchievementCodes>().OrderByDescending(IsUnlocked)]);

    protected override void OnCreated()
    {
        var all = Enum.GetValues<AchievementCodes>();
        countLabel.Text = Strings.Format("Achievements_Count", all.Count(IsUnlocked), all.Length);
        ShowPage();
    }

    /// <summary>
    /// A code added to the enum needs an entry in AchievementIdMap too.
    /// </summary>
    private static bool IsUnlocked(AchievementCodes code) =>
        Scene.Require<ActivePlatformImpl>().StoreClient.IsUnlocked(GooglePlayPlatformHandler.AchievementIdMap[code]);

    private void ShowPage()
    {
        tileParent.DestroyAllChildren();
        foreach (var code in Pagination.GetCurrentPage())
            tileParent.AddChild(tileTemplate(code, IsUnlocked(code)));
        pageLabel.Text = Pagination.PageText;
    }
}
