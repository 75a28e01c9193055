namespace Tidewick.Runtime.Game.Platform;

/// <summary>One page of a leaderboard's entries.</summary>
public sealed record BackendPage(BackendEntry[] Entries, bool IsLastPage);
