using Tidewick.Engine.Graphics;

namespace Tidewick.Runtime.Game.Play;

/// <summary>Slides a row of equal tiles along with a belt, by half a tile at most: it seems endless.</summary>
public sealed class BeltSurface : Component
{
    public required ConveyorBelt belt;

    /// <summary>They span the belt from end to end, and point the way it runs.</summary>
    public required SpriteRenderer[] tiles;

    protected override void OnFrame()
    {
        var length = belt.endPosition.Position - belt.startPosition.Position;
        Owner.LocalPosition = length * (float)Math.IEEERemainder(belt.Travelled, 1.0 / tiles.Length);

        var backward = belt.Direction < 0;
        foreach (var tile in tiles)
            tile.FlipX = backward;
    }
}
