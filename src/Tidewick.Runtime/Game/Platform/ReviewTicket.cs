namespace Tidewick.Runtime.Game.Platform;

/// <summary>A store's leave to show its review prompt once.</summary>
public sealed record ReviewTicket;
