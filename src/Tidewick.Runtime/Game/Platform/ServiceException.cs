namespace Tidewick.Runtime.Game.Platform;

/// <summary>An outside service could not be reached, refused, or gave an answer that makes no sense.</summary>
public sealed class ServiceException(string message, Exception? cause = null) : Exception(message, cause);
