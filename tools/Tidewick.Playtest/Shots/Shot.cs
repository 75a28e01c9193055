namespace Tidewick.Playtest.Shots;

/// <summary>A picture of the game.</summary>
/// <param name="Name">The file's name.</param>
/// <param name="Stage">Brings a freshly started game to the moment of the picture.</param>
/// <param name="PrepareData">Puts files into the data folder before the game starts.</param>
public sealed record Shot(string Name, Action<GameDriver> Stage, Action<string>? PrepareData = null);
