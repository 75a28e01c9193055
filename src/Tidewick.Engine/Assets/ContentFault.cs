namespace Tidewick.Engine.Assets;

/// <summary>One thing wrong with authored content.</summary>
/// <param name="File">The file, below the content folder where it is known to be there.</param>
/// <param name="Place">Where in the file, as a JSON path such as "$.components[2].price"; empty for all of it.</param>
public sealed record ContentFault(string File, string Place, string Problem)
{
    public override string ToString() => Place.Length == 0 ? $"{File}: {Problem}" : $"{File} at {Place}: {Problem}";
}
