namespace Tidewick.Playtest.Bench;

/// <summary>The game did not do what was to be timed, so the time would mean nothing.</summary>
public sealed class BenchException(string message) : Exception(message)
{
    public static void ThrowIfAny(IEnumerable<string> errors)
    {
        if (errors.FirstOrDefault() is { } error)
            throw new BenchException($"the game logged an error. {error}");
    }
}
