namespace Tidewick.Runtime.Game.Integrations;

/// <summary>A dish that a viewer has asked for.</summary>
public sealed record OrderQueueOrder(string Username, IDish OrderedFood);
