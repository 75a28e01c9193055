using Tidewick.Engine.Timing;
using Tidewick.Engine.UI;
using Tidewick.Engine.UI.Pointers;

namespace Tidewick.Runtime.Game.Play;

/// <summary>
/// Swells its object under the pointer and squeezes it under a press, while the thing it belongs to accepts taps. The
/// object needs a hit area, and nothing else may animate its scale.
/// </summary>
public sealed class TapResponse : Component
{
    private const float HoverScale = 1.06f;
    private const float PressScale = 0.93f;
    private const float ScalePerSecond = 2;

    private Vector2 _restingScale;
    private float _factor = 1;

    protected override void OnCreated() => _restingScale = Owner.LocalScale;

    protected override void OnFrame()
    {
        var isLive = EventSystem.Current.IsPointingAt(Owner.Require<HitArea>(), out var isPressing)
            && Owner.FindAbove<IRestaurantInteractable>()?.AcceptsTaps() != false;
        var target = !isLive ? 1 : isPressing ? PressScale : HoverScale;
        var step = ScalePerSecond * Time.UnscaledDelta;
        _factor = Math.Clamp(target, _factor - step, _factor + step);
        Owner.LocalScale = _restingScale * _factor;
    }
}
