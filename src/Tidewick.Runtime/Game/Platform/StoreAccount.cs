namespace Tidewick.Runtime.Game.Platform;

/// <summary>The player who is signed in at a store.</summary>
public sealed record StoreAccount(string Id, string DisplayName);
