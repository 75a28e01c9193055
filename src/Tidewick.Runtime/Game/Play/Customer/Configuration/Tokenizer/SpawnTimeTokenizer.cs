using Tidewick.Runtime.Game.Run;
using Tidewick.Runtime.Util.Serialized;

namespace Tidewick.Runtime.Game.Play.Customer.Configuration.Tokenizer;

/// <summary>Makes a visit likelier, without bound, the longer ago the last one was.</summary>
public sealed class SpawnTimeTokenizer : CustomerTokenizer
{
    /// <summary>From the start of the run to its last rent.</summary>
    public required MinMax timeToFillTokensInSeconds;

    /// <summary>Below 0, it keeps the kind away for a while after each visit.</summary>
    public required int tokensAtMinElapsedTime;
    public required int tokensAtFullElapsedTime;

    public override int GetDynamicCustomerTokens(ICustomerConfig toGetTokensFor, bool nonDishCustomer)
    {
        var run = RunData.Inst;
        var fillTime = timeToFillTokensInSeconds.GetLerp(run.GetRentsPaid01());
        if (nonDishCustomer || fillTime == 0 || CheckForMaxSpawns(toGetTokensFor))
            return 0;

        var elapsed = run.TotalPlayTime - run.SpawnStatistics.GetLastSpawnTimeOfCustomer(toGetTokensFor);
        var gained = elapsed / fillTime * (tokensAtFullElapsedTime - tokensAtMinElapsedTime);
        return (int)MathF.Ceiling(tokensAtMinElapsedTime + gained);
    }
}
