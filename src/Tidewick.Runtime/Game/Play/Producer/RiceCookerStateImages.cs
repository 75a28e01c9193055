/*
 * Holds the sprites that RiceCooker shows while cooking, when idle and after a finished batch.
 */
using Tidewick.Engine.Graphics;

namespace Tidewick.Runtime.Game.Play.Producer;

/// <summary>The rice cooker's three looks.</summary>
public sealed class RiceCookerStateImages
{
    public required Sprite closedSprite;
    public required Sprite openEmptySprite;
    public required Sprite openRiceSprite;
}
