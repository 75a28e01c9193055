namespace Tidewick.Playtest;

/// <summary>The command line asks for something that makes no sense.</summary>
public sealed class UsageException(string message) : Exception(message);
