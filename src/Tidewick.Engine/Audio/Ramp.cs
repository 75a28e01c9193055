namespace Tidewick.Engine.Audio;

/// <summary>A value that moves to each new target in a straight line, as a sudden change would click.</summary>
internal struct Ramp(float value)
{
    private const float ShortestSeconds = 0.01f;

    private float _target = value;
    private float _step;
    private int _framesLeft;

    public readonly float Value => _target - _step * _framesLeft;

    public void MoveTo(float target, float seconds = 0)
    {
        var start = Value;
        _target = target;
        _framesLeft = (int)(Math.Max(seconds, ShortestSeconds) * AudioMixer.SampleRate);
        _step = (target - start) / _framesLeft;
    }

    /// <summary>Moves on by one frame of output.</summary>
    public float Next()
    {
        if (_framesLeft > 0)
            _framesLeft--;
        return Value;
    }
}
