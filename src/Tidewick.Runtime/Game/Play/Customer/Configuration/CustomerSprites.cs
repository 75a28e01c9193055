using Tidewick.Engine.Graphics;

namespace Tidewick.Runtime.Game.Play.Customer.Configuration;

/// <summary>The four faces of a kind of guest.</summary>
public sealed class CustomerSprites
{
    public required Sprite idle;
    public required Sprite eat;
    public required Sprite angry;
    public required Sprite death;
}
