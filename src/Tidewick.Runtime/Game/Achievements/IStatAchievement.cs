using Tidewick.Runtime.Game.Run;

namespace Tidewick.Runtime.Game.Achievements;

/// <summary>A rule about the counters of one run, or of all.</summary>
public interface IStatAchievement : IAchievement
{
    bool IsAchieved(RunStats stats);
}
