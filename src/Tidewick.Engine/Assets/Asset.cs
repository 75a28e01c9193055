using System.Collections.Immutable;

namespace Tidewick.Engine.Assets;

/// <summary>
/// One file of content. Its public fields and settable properties are filled from the JSON members of the same names,
/// beside "type" (the class) and "components". Worlds on any thread share it, so nothing changes it after loading.
/// </summary>
public abstract class Asset
{
    /// <summary>The asset's id: its file name without the extension.</summary>
    public string Name { get; init; } = "";

    /// <summary>The resource path.</summary>
    public string Path { get; internal set; } = "";

    public ImmutableArray<AssetComponent> Components
    {
        get;
        init
        {
            field = value;
            foreach (var component in value)
                component.Asset = this;
        }
    } = [];

    /// <summary>The first such component.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (var component in Components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    /// <summary>Every such component, in order, as a new array.</summary>
    public T[] GetAll<T>()
        where T : class =>
        [.. Components.OfType<T>()];

    public override string ToString() => Name;

    internal object Copy() => MemberwiseClone();

    /// <summary>
    /// Runs once all fields are filled. Throw an <see cref="InvalidDataException"/> for values that make no sense; the
    /// error will name the file.
    /// </summary>
    protected internal virtual void OnLoaded()
    {
    }
}
