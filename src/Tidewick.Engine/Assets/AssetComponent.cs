namespace Tidewick.Engine.Assets;

/// <summary>A piece of an <see cref="Assets.Asset"/>, listed under "components" with its class as "type".</summary>
public abstract class AssetComponent
{
    public Asset Asset { get; internal set; } = null!;

    /// <inheritdoc cref="Asset.OnLoaded"/>
    protected internal virtual void OnLoaded()
    {
    }

    /// <summary>The first such component of the same asset, which must have one.</summary>
    protected T RequireSibling<T>()
        where T : class =>
        Asset.Get<T>() ?? throw new InvalidDataException($"{GetType().Name} needs a {typeof(T).Name} beside it.");
}
