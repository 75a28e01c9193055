using Tidewick.Engine.Graphics;

namespace Tidewick.Runtime.Game.Run;

/// <summary>A card's icon, composed of existing art.</summary>
public sealed record AugmentIcon
{
    public required Sprite picture;

    /// <summary>Small, at the lower left.</summary>
    public Sprite? second;

    /// <summary>Small, at the lower right.</summary>
    public Sprite? badge;
}
