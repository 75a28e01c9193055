using Tidewick.Engine.Timing;
using Tidewick.Engine.UI;
using Tidewick.Engine.UI.Widgets;
using Tidewick.Runtime.Util;

namespace Tidewick.Scenes.Theme;

/// <summary>
/// Shows the state of the widget on its object: its face swells under the pointer, gives when pressed and fades when
/// off.
/// </summary>
public sealed class WidgetLook : Component
{
    /// <summary>How fast the face follows; the distance left shrinks by e this many times a second.</summary>
    private const float FollowRate = 28;

    private const float DisabledAlpha = 0.45f;
    private const float HoverVolume = 0.7f;

    public required SceneObject face;
    public required SceneObject focusFrame;

    /// <summary>Pixels by which the longer side grows under the pointer.</summary>
    public float swell = 12;

    private Widget _widget = null!;
    private CanvasGroup _fade = null!;
    private bool _wasLit;

    protected override void OnCreated()
    {
        _widget = Owner.Require<Widget>();
        _fade = face.GetOrAddComponent<CanvasGroup>();
    }

    protected override void OnFrame()
    {
        var isLit = (_widget.IsHovered || _widget.IsSelected) && _widget.IsInteractable;
        if (isLit && !_wasLit)
        {
            var sound = SoundEffectSelection.Named("ButtonHover").PickRandom();
            LooseSoundEffect.CreateAndPlay(sound, pitch: 1, HoverVolume, loop: false, uiEffect: true);
        }

        _wasLit = isLit;
        var growth = swell / Math.Max(Math.Max(Owner.Size.X, Owner.Size.Y), 1);
        var goal = _widget.IsPressed ? 1 - growth : isLit ? 1 + growth : 1;
        face.LocalScale = Vector2.Lerp(new Vector2(goal), face.LocalScale, MathF.Exp(-FollowRate * Time.UnscaledDelta));
        _fade.Alpha = _widget.Interactable ? 1 : DisabledAlpha;
        focusFrame.SetActive(_widget.IsSelected);
    }
}
