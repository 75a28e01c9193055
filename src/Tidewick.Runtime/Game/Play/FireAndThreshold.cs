using Tidewick.Engine.Graphics.Animation;

namespace Tidewick.Runtime.Game.Play;

/// <summary>A fire behind the price board, and the dish value from which it burns.</summary>
public sealed class FireAndThreshold
{
    public required Animator fire;
    public required float threshold;

    public void SetEffect(float value)
    {
        fire.Enabled = value >= threshold;
        fire.Owner.SetActive(fire.Enabled);
    }
}
