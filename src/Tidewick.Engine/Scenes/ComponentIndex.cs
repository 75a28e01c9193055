namespace Tidewick.Engine.Scenes;

/// <summary>
/// Counts, for each type, the changes to where components of that type stand. A search by type is remembered until
/// that count moves, so asking again neither walks the tree nor allocates.
/// </summary>
internal sealed class ComponentIndex
{
    private int[] _versions = [];

    public int VersionOf(int typeId) => typeId < _versions.Length ? _versions[typeId] : 0;

    public void Changed(Component component)
    {
        foreach (var id in component.Kind.TypeIds)
        {
            if (id >= _versions.Length)
                Array.Resize(ref _versions, id * 2);
            _versions[id]++;
        }
    }
}
