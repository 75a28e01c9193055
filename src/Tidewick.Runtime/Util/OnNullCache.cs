using Tidewick.Engine.Hosting;

namespace Tidewick.Runtime.Util;

/// <summary>
/// A reference that is fetched only while none is held; a destroyed object stays until <see cref="Clear"/>. A static
/// one belongs in a <see cref="WorldLocal{T}"/>.
/// </summary>
public sealed class OnNullCache<T>(Func<T?> getter)
    where T : class
{
    private T? _cache;

    public T? Get() => _cache ??= getter();

    public void Clear() => _cache = null;
}
