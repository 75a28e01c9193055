using Tidewick.Engine.Graphics;
using Tidewick.Runtime.Util.Tweening;

namespace Tidewick.Runtime.Game.Play.Boss;

/// <summary>The boss who looms behind the guests on the last day.</summary>
public sealed class Boss : Component
{
    private const float FadeSeconds = 1;

    /// <summary>Silhouettes that are faded in over the boss, to push it into the background.</summary>
    public required SpriteRenderer[] masks;

    public required SceneObject text;

    /// <summary>The alpha at which the masks' fade ends.</summary>
    public required float maskStrength;

    /// <returns>A tween that has not been started.</returns>
    public ITween Fade() =>
        Tween.SequentialTween.Create(Owner).GenericTween(() => 0, SetMaskAlpha, float.Lerp, maskStrength, FadeSeconds);

    public void ShowText() => text.SetActive(true);

    public void HideText() => text.SetActive(false);

    protected override void OnEnabled()
    {
        SetMaskAlpha(0);
        HideText();
    }

    private void SetMaskAlpha(float alpha)
    {
        foreach (var mask in masks)
            mask.Color = mask.Color with { A = alpha };
    }
}
