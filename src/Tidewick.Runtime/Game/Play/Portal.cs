/*
 * Shows one of two portal sprites according to IsHell, and flares a flame when food is burnt. Both
 * setters store the flag and then call SelectCorrectPortal, as OnCreated does once for the
 * starting look. BurnFood does not look at IsHell, so whether to burn is up to its caller.
 */
using Tidewick.Engine.Graphics;
using Tidewick.Runtime.Util;
using Tidewick.Runtime.Util.Tweening;

namespace Tidewick.Runtime.Game.Play;

/// <summary>The gate at one end of a belt. A hell portal burns what goes in.</summary>
public sealed class Portal : Component
{
    private const float FlareSeconds = 0.2f;

    public required SpriteRenderer portalSprite;
    public required SpriteRenderer hellPortalSprite;
    public required SceneObject hellFlame;
    public required SoundEffectSelection burnSound;

    private Tween.SequentialTween? _flare;

    public bool IsHell { get; private set; }

    public void SetToHellPortal()
    {
        IsHell = true;
        SelectCorrectPortal();
    }

    public void SetToNormalPortal()
    {
        IsHell = false;
        SelectCorrectPortal();
    }

    public void SelectCorrectPortal()
    {
        portalSprite.Owner.SetActive(!IsHell);
        hellPortalSprite.Owner.SetActive(IsHell);
    }

    public void BurnFood()
    {
        // The last dish's flame would put this one out early.
        if (_flare is { IsAlive: true })
            _flare.Destroy();

        burnSound.Play();
        hellFlame.SetActive(true);
        hellFlame.LocalScale = Vector2.Zero;
        _flare = Tween.SequentialTween.Create(Owner);
        // The flame opens to full size in 0.2 seconds, then loses only its height, since UnitX
        // keeps the width at 1, and is switched off after 0.4 seconds in all.
        _flare.Scale(hellFlame, Vector2.One, FlareSeconds, EasingFunctions.EaseOutBack)
            .Scale(hellFlame, Vector2.UnitX, FlareSeconds, EasingFunctions.EaseInBack)
            .StartTween(() => hellFlame.SetActive(false));
    }

    protected override void OnCreated()
    {
        SelectCorrectPortal();
        hellFlame.SetActive(false);
    }
}
