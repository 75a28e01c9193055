namespace Tidewick.Engine.Assets;

public static class AssetExtensions
{
    /// <summary>A shallow copy with some fields changed; the shared asset stays as it is.</summary>
    public static T Edited<T>(this T asset, Action<T> edit)
        where T : Asset
    {
        var copy = (T)asset.Copy();
        edit(copy);
        return copy;
    }
}
