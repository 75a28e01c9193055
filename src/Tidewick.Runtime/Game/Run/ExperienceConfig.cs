using Tidewick.Engine.Assets;
using Tidewick.Runtime.Util.Serialized;

namespace Tidewick.Runtime.Game.Run;

/// <summary>The points that work in the restaurant earns, and how many make a level.</summary>
public sealed class ExperienceConfig : Asset
{
    /// <summary>At the start of the run, and when the boss is due.</summary>
    public required MinMax baseLevelHurdle;

    public float dishCreatedBaseExperience;

    /// <summary>For a guest who pays with no patience left, and with all of it.</summary>
    public MinMaxFloat customerAteDishBaseExperience;

    public float emptyDishCollectedBaseExperience;
    public float poopCollectedBaseExperience;

    public static ExperienceConfig Load() => Content.Load<ExperienceConfig>("Balance/Experience");

    protected override void OnLoaded()
    {
        if (Math.Min(baseLevelHurdle.min, baseLevelHurdle.max) < 1)
            throw new InvalidDataException("A level must cost at least one point.");
    }
}
