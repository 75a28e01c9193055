using Tidewick.Engine.Hosting;
using Tidewick.Engine.Localization;
using Tidewick.Engine.Text;
using Tidewick.Engine.Timing;
using Tidewick.Runtime.Game.Platform;
using Tidewick.Runtime.Util;

namespace Tidewick.Runtime.Game.Marketing;

/// <summary>Fetches a winner's code from the vote service, again and again until there is one to show.</summary>
public sealed class WinCodeController : Component
{
    private const float RetrySeconds = 3;

    /// <summary>A plain label, since the code comes from outside.</summary>
    public required Label codeText;

    /// <summary>None until it has arrived.</summary>
    public string? Code { get; private set; }

    public void Show(string code) => codeText.Text = Code = code;

    protected override void OnEnabled()
    {
        Code = null;
        if (ServiceSettings.Current.VoteUrl is { } service)
            StartRoutine(Fetch(service.At("/getwincode")));
    }

    private IEnumerable<Wait> Fetch(Uri address)
    {
        for (var attempt = 0; ; attempt++)
        {
            codeText.Text = Strings.Format("WinCode_Fetching", attempt);
            var request = WebRequests.Ask<CodeResponse>(new HttpRequestMessage(HttpMethod.Get, address));
            yield return Wait.For(new WaitForTask(request).Wait());
            if (request.Exception?.InnerException is not { } failure)
            {
                Show(request.Result.Code ?? "");
                Log.Info(codeText.Text);
                yield break;
            }

            Log.Error($"Could not fetch the win code: {failure.Message}");
            yield return Wait.RealSeconds(RetrySeconds);
        }
    }

    private sealed record CodeResponse(string? Code = null);
}
