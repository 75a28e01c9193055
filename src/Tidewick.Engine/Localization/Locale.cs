namespace Tidewick.Engine.Localization;

/// <summary>A language that the game has string tables for.</summary>
/// <param name="Code">Its culture name, which is also the name of its folder.</param>
/// <param name="Name">What it calls itself.</param>
public sealed record Locale(string Code, string Name);
