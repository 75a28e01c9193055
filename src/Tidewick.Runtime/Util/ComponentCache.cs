namespace Tidewick.Runtime.Util;

/// <summary>A reference that is fetched from a host object only while none is held.</summary>
public sealed class ComponentCache<T>(Func<SceneObject, T?> getter)
    where T : class
{
    private T? _cache;

    public T? GetCached(SceneObject host) => _cache ??= getter(host);
}
