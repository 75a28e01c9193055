namespace Tidewick.Runtime.Game.Platform;

/// <summary>A player's identity at one store.</summary>
public sealed record PlayerAlias(long Id, string Service, string Identifier, BackendPlayer Player);
