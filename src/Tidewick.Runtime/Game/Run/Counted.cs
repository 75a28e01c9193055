namespace Tidewick.Runtime.Game.Run;

/// <summary>Something that currently applies a number of times.</summary>
public readonly record struct Counted<T>(T Delta, int Count);
