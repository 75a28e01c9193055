using Tidewick.Engine.Graphics;

namespace Tidewick.Runtime.Game.Play.JuiceStation;

/// <summary>One place on a juice shelf.</summary>
public sealed class JuiceInStation : Component
{
    public required SpriteRenderer juice;

    /// <summary>Marks a place that the run can use.</summary>
    public required SpriteRenderer shadow;

    public bool IsFilled
    {
        get => juice.Owner.ActiveSelf;
        set => juice.Owner.SetActive(value);
    }
}
