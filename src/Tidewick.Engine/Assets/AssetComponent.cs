namespace Tidewick.Engine.Assets;

/// <summary>A piece of an <see cref="Assets.Asset"/>, listed under "components" with its class as "type".</summary>
public abstract class AssetComponent
{
    public Asset Asset { get; internal set; } = null!;
}
