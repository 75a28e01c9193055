namespace Tidewick.Engine.Assets;

/// <summary>A fault in authored content. The message names the file and the place in it.</summary>
public sealed class ContentException(string place, string problem, Exception? cause = null)
    : Exception($"{place}: {problem}", cause);
