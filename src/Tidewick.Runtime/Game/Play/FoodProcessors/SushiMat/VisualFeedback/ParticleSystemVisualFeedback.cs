using Tidewick.Engine.Graphics.Animation;
using Tidewick.Runtime.Util.Serialized;

namespace Tidewick.Runtime.Game.Play.FoodProcessors.SushiMat.VisualFeedback;

/// <summary>Sends out more particles the stronger it is.</summary>
public sealed class ParticleSystemVisualFeedback : VisualFeedback
{
    /// <summary>Particles a second.</summary>
    public required MinMax emission;

    protected override void OnFrame() =>
        Owner.RequireBelow<ParticleEmitter>().Rate = emission.GetLerp(GetCurrentStrengthFactor());
}
