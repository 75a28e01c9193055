namespace Tidewick.Playtest.Bot;

/// <summary>How well the bot plays.</summary>
public enum Skill
{
    /// <summary>Touches nothing once the run has begun.</summary>
    Idle,

    /// <summary>Unhurried, cooks by the book and to order, slips now and then, and takes any card.</summary>
    Casual,

    /// <summary>Quick and exact, cooks ahead, lays out the mat for its cards, and builds towards a plan.</summary>
    Expert,
}
