using Tidewick.Playtest.Bot.Planning;
using Tidewick.Runtime.Game;

namespace Tidewick.Playtest.Bot.Runs;

/// <summary>Everything that decides how a run by the bot goes.</summary>
public sealed record RunSetup(GameDifficulty Difficulty, Skill Skill, Unlocks Unlocks = Unlocks.Fresh, int Seed = 1)
{
    /// <summary>Without one, an expert's seeds go through the plans that are open, in turn.</summary>
    public Plan? Plan { get; init; }
}
