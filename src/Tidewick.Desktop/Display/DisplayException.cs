namespace Tidewick.Desktop.Display;

/// <summary>No window can be opened. The message says why, in words for the player.</summary>
public sealed class DisplayException(string reason) : Exception(reason);
