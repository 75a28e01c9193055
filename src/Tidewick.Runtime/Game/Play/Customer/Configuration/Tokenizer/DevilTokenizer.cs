using Tidewick.Runtime.Game.Run;

namespace Tidewick.Runtime.Game.Play.Customer.Configuration.Tokenizer;

/// <summary>Makes each visit all but certain once enough rents have been paid.</summary>
public sealed class DevilTokenizer : CustomerTokenizer
{
    private const int TokensWhenDue = 1000;

    /// <summary>One threshold for each visit.</summary>
    public required int[] neededRentsPaid;

    public override int GetDynamicCustomerTokens(ICustomerConfig toGetTokensFor, bool nonDishCustomer)
    {
        if (nonDishCustomer || CheckForMaxSpawns(toGetTokensFor))
            return 0;

        var run = RunData.Inst;
        var visits = Math.Max(0, run.SpawnStatistics.GetSpawnCountOfCustomer(toGetTokensFor));
        var isDue = visits < neededRentsPaid.Length && run.GetCountOfRentsPaid() >= neededRentsPaid[visits];
        return isDue ? TokensWhenDue : 0;
    }
}
