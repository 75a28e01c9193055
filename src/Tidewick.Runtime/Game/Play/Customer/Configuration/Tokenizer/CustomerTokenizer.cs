using Tidewick.Engine.Assets;
using Tidewick.Runtime.Game.Run;

namespace Tidewick.Runtime.Game.Play.Customer.Configuration.Tokenizer;

/// <summary>Gives a kind of guest a spawn weight that changes over the run.</summary>
public abstract class CustomerTokenizer : AssetComponent
{
    /// <summary>Visits in one run; below 0 there is no limit.</summary>
    public int maxSpawns = -1;

    /// <param name="nonDishCustomer">Whether a goblin is in the restaurant already.</param>
    public abstract int GetDynamicCustomerTokens(ICustomerConfig toGetTokensFor, bool nonDishCustomer);

    /// <summary>Whether the kind has come as often as it may.</summary>
    protected bool CheckForMaxSpawns(ICustomerConfig kind) =>
        maxSpawns >= 0 && RunData.Inst.SpawnStatistics.GetSpawnCountOfCustomer(kind) >= maxSpawns;
}
