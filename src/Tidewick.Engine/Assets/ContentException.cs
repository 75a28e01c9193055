namespace Tidewick.Engine.Assets;

/// <summary>Faults in authored content, one to a line. Each names its file and the place in it.</summary>
public sealed class ContentException : Exception
{
    public ContentException(string place, string problem, Exception? cause = null)
        : this([new ContentFault(place, "", problem)], cause)
    {
    }

    public ContentException(IReadOnlyList<ContentFault> faults, Exception? cause = null)
        : base(string.Join('\n', faults), cause) =>
        Faults = faults;

    public IReadOnlyList<ContentFault> Faults { get; }
}
