namespace Tidewick.Engine.Audio;

/// <summary>
/// One playing of a clip, as the sound device hears it. Touched only under the mixer's lock. It holds the samples until
/// the mixer lets it go.
/// </summary>
internal sealed class Voice(SampleBuffer recording, MixerGroup group, bool loops, float pitch, float volume)
{
    private Ramp _volume = new(volume);
    private float _pitch = pitch;

    /// <summary>In frames of the recording, counted on through every turn of a loop.</summary>
    private double _position;

    public bool Loops => loops;

    public bool IsStopping { get; private set; }

    public bool HasEnded => IsStopping
        ? _volume.Value == 0 || _position == 0
        : !loops && _position >= recording.FrameCount;

    public void Adjust(float newPitch, float newVolume)
    {
        _pitch = newPitch;
        if (!IsStopping)
            _volume.MoveTo(newVolume);
    }

    public void Stop()
    {
        IsStopping = true;
        _volume.MoveTo(0);
    }

    public void LetGo() => recording.LetGo();

    public void Mix(int frameCount)
    {
        var step = (double)_pitch * Recording.SampleRate / AudioMixer.SampleRate;
        var isReady = recording.FramesReady >= Math.Min(recording.FrameCount, _position + step * frameCount + 3);
        if (!isReady || HasEnded)
            return;

        var output = loops ? group.LoopInput : group.Input;
        for (var i = 0; i < frameCount; i++)
        {
            var frame = (long)_position;
            var weights = Interpolation.CubicWeights((float)(_position - frame));
            var sample = Read(frame - 1) * weights.X + Read(frame) * weights.Y
                + Read(frame + 1) * weights.Z + Read(frame + 2) * weights.W;
            output[i] += sample * _volume.Next();
            _position += step;
        }
    }

    private Vector2 Read(long frame) => loops ? recording.Looped(frame) : recording[frame];
}
