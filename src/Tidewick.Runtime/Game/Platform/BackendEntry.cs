namespace Tidewick.Runtime.Game.Platform;

/// <summary>A score on one of the backend's leaderboards.</summary>
/// <param name="Position">From 0.</param>
public sealed record BackendEntry(int Position, float Score, PlayerAlias PlayerAlias, Prop[]? Props = null);
