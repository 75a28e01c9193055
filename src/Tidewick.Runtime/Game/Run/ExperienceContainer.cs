namespace Tidewick.Runtime.Game.Run;

/// <summary>The run's experience and level.</summary>
public sealed class ExperienceContainer(RunData runData, ExperienceConfig config, ExperienceState state)
{
    /// <summary>Grows with every rent paid, also for the level in progress.</summary>
    public float NextLevelHurdle => GetHurdle();

    public int GetHurdle() => config.baseLevelHurdle.GetLerp(runData.GetRentsPaid01());

    public float GetXp() => state.xp;

    public int GetLevel() => state.level;

    public float GetExperienceNormalized() => state.xp / NextLevelHurdle;

    public bool ShouldLevelUp() => state.xp >= NextLevelHurdle;

    /// <summary>Gains one level; the surplus carries over.</summary>
    public void LevelUp()
    {
        state.xp = Math.Max(0, state.xp - NextLevelHurdle);
        state.level++;
    }

    /// <returns>The points gained, after augments.</returns>
    public float IncreaseExperience(float delta)
    {
        var gain = runData.Restaurant.GetXpRatio() * delta;
        state.xp += gain;
        return gain;
    }

    public float IncreaseXpForDishCreated(float ratio) => IncreaseExperience(config.dishCreatedBaseExperience * ratio);

    /// <param name="patienceLeft">From 0 to 1.</param>
    public float IncreaseXpForCustomerPaid(float patienceLeft) =>
        IncreaseExperience(config.customerAteDishBaseExperience.GetLerp(patienceLeft));

    public float IncreaseXpForPoopCollected() => IncreaseExperience(config.poopCollectedBaseExperience);

    public float IncreaseXpForDishCollected(int count) =>
        IncreaseExperience(config.emptyDishCollectedBaseExperience * count);

    public float IncreaseXp(int xpReward) => IncreaseExperience(xpReward);
}
