namespace Tidewick.Engine.Graphics;

public enum SpriteLook
{
    Normal,

    /// <summary>Pale blue and see-through.</summary>
    Ghost,
}
