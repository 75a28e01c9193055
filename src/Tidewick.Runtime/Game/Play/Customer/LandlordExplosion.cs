using Tidewick.Engine.Graphics.Animation;
using Tidewick.Runtime.Util;

namespace Tidewick.Runtime.Game.Play.Customer;

/// <summary>The end of a landlord who was fed too much money.</summary>
public sealed class LandlordExplosion : Component
{
    public const string Trigger = "Explode";

    public required Animator animator;
    public required SoundEffectSelection sound;

    public void Explode()
    {
        animator.SetTrigger(Trigger);
        sound.Play();
    }
}
