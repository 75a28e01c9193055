using SceneId = Tidewick.Runtime.Game.Control.Scenes;

namespace Tidewick.Playtest.Monkey;

/// <summary>What one monkey has seen.</summary>
public sealed class Findings(int seed)
{
    public int Seed => seed;

    public long Frames { get; set; }

    public int Restarts { get; set; }

    public int Pictures { get; set; }

    /// <summary>Seconds of game time, which stands still in most menus.</summary>
    public double GameSeconds { get; set; }

    public List<string> Errors { get; } = [];

    public string? DeadEnd { get; set; }

    /// <summary>How often each game state was entered, by its name.</summary>
    public Dictionary<string, int> States { get; } = [];

    public HashSet<SceneId> Scenes { get; } = [];

    /// <summary>
    /// The states and texts that came up, and the files that were left. The same seed gives the same.
    /// </summary>
    public List<string> Trace { get; } = [];
}
