using Tidewick.Engine.Graphics;
using Tidewick.Engine.Hosting;
using Tidewick.Engine.Timing;
using Tidewick.Runtime.Util.Serialized;

namespace Tidewick.Runtime.Game.Play.JuiceStation;

/// <summary>Makes the frog blink, by showing the picture on its own object now and then.</summary>
public sealed class Eyelid : Component
{
    /// <summary>The shortest and the longest time, in seconds, that the eyes stay open.</summary>
    public required MinMaxFloat extremesWaitForEyelidClose;

    /// <summary>Seconds.</summary>
    public required float eyeLidCloseTime;

    private bool _isEyelidOpen = true;
    private float _waitUntilNext;
    private float _t;

    public void SetNextWaitUntilEyelidClose() => _waitUntilNext = extremesWaitForEyelidClose.GetLerp(Rng.Value);

    protected override void OnEnabled() => SetNextWaitUntilEyelidClose();

    protected override void OnFrame()
    {
        Owner.Require<SpriteRenderer>().Enabled = !_isEyelidOpen;
        _t += Time.Delta;
        if (_t <= _waitUntilNext)
            return;

        _t = 0;
        _isEyelidOpen = !_isEyelidOpen;
        if (_isEyelidOpen)
            SetNextWaitUntilEyelidClose();
        else
            _waitUntilNext = eyeLidCloseTime;
    }
}
