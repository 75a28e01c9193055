/*
 * Slides a sheet of paper in and loads the leaderboard meanwhile. OnEnabled starts Setup, which
 * empties _entries, gathers the server's pages through ReadEntries, draws the rows and lastly asks
 * for the player's own best. The pager holds the same _entries list, so it sees new entries
 * without being rebuilt. Back slides the paper out and only then returns to the last state.
 */
using Tidewick.Engine.Hosting;
using Tidewick.Engine.Localization;
using Tidewick.Engine.Text;
using Tidewick.Runtime.Game.Control;
using Tidewick.Runtime.Game.Platform;
using Tidewick.Runtime.Util;

namespace Tidewick.Runtime.Game.UserInterface;

/// <summary>The best won runs, page by page, with the player's own best apart.</summary>
public sealed class LeaderboardUi : Component
{
    public const int EntryAmount = 10;

    /// <summary>No further page is asked for once this many entries are held.</summary>
    private const int EnoughEntries = 100;

    public required SceneObject entryParent;
    public required Func<LeaderBoardEntryUi> entryTemplate;
    public required PaginationConfig config;
    public required Label pageLabel;
    public required SceneObject paper;
    public required LeaderBoardEntryUi playersHighestEntry;

    /// <summary>Says why there are no rows, and is hidden once there are some.</summary>
    public required SceneObject notice;

    public required LocalizedText noticeText;

    private readonly List<LeaderboardEntry> _entries = [];
    private bool _isLeaving;

    private PaperAnimation PaperAnimation => field ??= new PaperAnimation(paper);

    private Pagination<LeaderboardEntry> Pagination => field ??= new(config, EntryAmount, ShowPage, _entries);

    public void Back()
    {
        // A second press during the slide would start another tween and revert the state twice.
        if (_isLeaving)
            return;

        _isLeaving = true;
        PaperAnimation.AnimateOffScreen().StartTween(GameStateMachine.Current.RevertToLastState);
    }

    public async Task Setup()
    {
        _entries.Clear();
        // With the list empty this clears old rows and brings up the notice for the loading text.
        ShowPage();
        playersHighestEntry.Owner.SetActive(false);
        noticeText.Key = "Leaderboard_Loading";
        try
        {
            _entries.AddRange(await ReadEntries());
            // The screen may have been closed during the wait.
            if (!IsActive)
                return;

            // Seen only if the list stayed empty, as ShowPage hides the notice otherwise. It also
            // tells the catch below that the entries have arrived.
            noticeText.Key = "Leaderboard_Empty";
            ShowPage();
            ShowOwn(await LeaderBoard.Instance.GetIdentifiedPlayersHighestEntry());
        }
        catch (ServiceException exception)
        {
            Log.Info($"Could not read the leaderboard: {exception.Message}");
            // A failure while fetching the player's own best finds another key here and leaves the
            // rows and notice alone.
            if (noticeText.Key == "Leaderboard_Loading")
                noticeText.Key = "Leaderboard_Unreachable";
        }
    }

    protected override void OnCreated() => PaperAnimation.SetOffscreen();

    protected override void OnEnabled()
    {
        PaperAnimation.AnimateToScreen().StartTween();
        Setup().LogFailure();
    }

    private async Task<List<LeaderboardEntry>> ReadEntries()
    {
        List<LeaderboardEntry> entries = [];
        // The count is checked between pages and nothing is trimmed: pages of 30 end at 120
        // entries. Closing the screen ends the loop with what is held so far.
        for (var page = 0; entries.Count < EnoughEntries && IsActive; page++)
        {
            var (more, isLastPage) = await LeaderBoard.Instance.GetLeaderBoardEntries(page);
            entries.AddRange(more);

            // A server that never calls a page its last, and has no more, would be asked for ever.
            if (isLastPage || more.Length == 0)
                break;
        }

        return entries;
    }

    private void ShowPage()
    {
        entryParent.DestroyAllChildren();
        foreach (var entry in Pagination.GetCurrentPage())
            entryParent.AddChild(entryTemplate()).Set(entry);
        // The pager updates its buttons only when built or turned. When 25 entries arrive in an
        // empty list, the last page goes from 0 to 2 and the right button must come alive.
        Pagination.CheckInteractability();
        pageLabel.Text = Pagination.PageText;
        notice.SetActive(_entries.Count == 0);
    }

    private void ShowOwn(LeaderboardEntry best)
    {
        // An entry without a name counts as no best of one's own, and its row stays hidden.
        playersHighestEntry.Owner.SetActive(!string.IsNullOrEmpty(best.playerName));
        playersHighestEntry.Set(best);
    }
}
