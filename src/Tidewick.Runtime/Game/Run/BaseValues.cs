using Tidewick.Engine.Assets;
using Tidewick.Runtime.Util.Serialized;

namespace Tidewick.Runtime.Game.Run;

/// <summary>The numbers of a run before any augment.</summary>
public sealed class BaseValues : Asset
{
    /// <summary>Thousandths of a belt's own pace.</summary>
    public float baseConveyorSpeed;

    /// <summary>Seconds to roll the mat.</summary>
    public float sushiMatBaseTime;

    public int startingMoney;

    /// <summary>Seconds.</summary>
    public float containerRefillTime;

    /// <summary>Maps progress through the run, and through the day, onto <see cref="customerSpawnTickRate"/>.</summary>
    public Curve customerSpawnTickRateCurve = new() { points = [Vector2.Zero, Vector2.One] };

    /// <summary>Seconds between two tries to seat a guest: early as x, late as y.</summary>
    public Vector2 customerSpawnTickRate;

    /// <summary>Seconds.</summary>
    public int customerPatienceTime;

    /// <summary>The starting recipe when no perk brings one.</summary>
    public required Augment fallbackRecipe;

    /// <summary>The size of an order is drawn from these.</summary>
    public int[] baseCustomerOrderTokens = [];

    public int baseRerolls;

    /// <summary>After the boss fight, and during it.</summary>
    public MinMax gameIntensity;

    /// <summary>
    /// How many different cards of a group a run may own. A group without an entry is never full in the offers, and has a
    /// maximum of 0 where the places of a build are shown.
    /// </summary>
    public AugmentPerTypeMaximum[] augmentMaximums = [];

    /// <summary>Slots in the loadout.</summary>
    public int perkCount;

    /// <summary>Stars in a full rating.</summary>
    public required int starCount;

    /// <summary>Stars for a correctly served dish, from the plainest to the richest.</summary>
    public MinMaxFloat dishServedRating;

    /// <summary>Stars lost when a guest leaves unhappy.</summary>
    public float customerLeftRatingPunishment;

    /// <summary>Seconds.</summary>
    public float frogMixerBlendingTime;

    public required DifficultyBasedValues[] difficulties;

    public static BaseValues Load() => Content.Load<BaseValues>("Balance/BaseValues");

    public DifficultyBasedValues ActiveDifficulty(GameDifficulty selected)
    {
        foreach (var values in difficulties)
        {
            if (values.gameDifficulty == selected)
                return values;
        }

        throw new InvalidDataException($"There are no values for the difficulty {selected}.");
    }

    protected override void OnLoaded()
    {
        if (starCount < 1 || gameIntensity.min < 1 || gameIntensity.max <= gameIntensity.min)
            throw new InvalidDataException("A run needs stars, and an intensity that rises from at least 1.");

        foreach (var difficulty in Enum.GetValues<GameDifficulty>())
        {
            if (ActiveDifficulty(difficulty) is not { baseDayTimeInSeconds: > 0, rents: [> 0, .., var bossRent] rents }
                || rents[..^1].Max() >= bossRent)
            {
                throw new InvalidDataException($"{difficulty} needs a day, a rent, and a boss rent above all others.");
            }
        }
    }
}
