using System.Globalization;
using Tidewick.Engine.Hosting;
using Tidewick.Engine.Localization;
using Tidewick.Engine.Text;
using Tidewick.Engine.UI.Widgets;
using Tidewick.Runtime.Game.Platform;
using Tidewick.Runtime.Util.Tweening;

namespace Tidewick.Runtime.Util;

/// <summary>Shows the standings of the community vote, and lets the player vote once a visit.</summary>
public sealed class VoteController : Component
{
    private const float BumpScale = 1.1f;
    private const float BumpSeconds = 0.3f;

    /// <summary>For each option, the object that holds its buttons.</summary>
    public required SceneObject[] toAnimateOnVote;

    /// <summary>For each option, what shows its count.</summary>
    public required Action<string>[] onSetVote;

    /// <summary>Tells whether the vote was counted.</summary>
    public required Label statusText;

    public void SetupVotes() => Ask(HttpMethod.Get, "/standings").LogFailure();

    public void SendVote(int voteIndex) => Vote(voteIndex).LogFailure();

    public void DisableAllButtons()
    {
        foreach (var button in toAnimateOnVote.SelectMany(option => option.FindAllBelow<Button>()))
            button.Interactable = false;
    }

    protected override void OnEnabled() => SetupVotes();

    private async Task Vote(int voteIndex)
    {
        DisableAllButtons();
        if (!await Ask(HttpMethod.Post, $"/vote/{voteIndex}", new FormUrlEncodedContent([])))
            return;

        statusText.Text = Strings.Get("Vote_Thanks");
        var option = toAnimateOnVote[voteIndex];
        Tween.SequentialTween.Create(Owner, deltaTime: Tween.RealTime)
            .Scale(option, new Vector2(BumpScale), BumpSeconds, EasingFunctions.EaseOutQuad)
            .Scale(option, Vector2.One, BumpSeconds, EasingFunctions.EaseInQuad)
            .StartTween();
    }

    /// <returns>Whether the standings in the answer are now on show.</returns>
    private async Task<bool> Ask(HttpMethod method, string path, HttpContent? form = null)
    {
        if (ServiceSettings.Current.VoteUrl is not { } service)
            return false;

        try
        {
            var answer = await WebRequests.Send(new HttpRequestMessage(method, service.At(path)) { Content = form });
            if (IsActive)
                Apply(answer);
            return IsActive;
        }
        catch (ServiceException exception)
        {
            Log.Error($"The vote service failed: {exception.Message}");
            statusText.Text = Strings.Get("Vote_Failed");
            return false;
        }
    }

    /// <param name="standings">A flat JSON object, whose members count by their order and not by their names.</param>
    private void Apply(string standings)
    {
        Log.Info(standings);
        foreach (var (option, member) in standings.Trim().TrimStart('{').TrimEnd('}').Split(',').Index())
        {
            var value = member.Split(':')[^1].Trim().Trim('"');
            if (option >= onSetVote.Length || !int.TryParse(value, CultureInfo.InvariantCulture, out var count))
                throw new ServiceException($"Member {option} of the answer is not the count of an option.");

            onSetVote[option](count.ToString(CultureInfo.InvariantCulture));
        }
    }
}
