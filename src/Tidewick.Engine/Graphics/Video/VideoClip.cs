/*
 * Holds what a clip is made of, and on loading refuses layers whose keys would leave
 * VideoKey.Between no positive time span to divide by.
 */
using Tidewick.Engine.Assets;

namespace Tidewick.Engine.Graphics.Video;

/// <summary>An authored animation: pictures that move between keyframes, drawn in the order listed.</summary>
public sealed class VideoClip : Asset
{
    /// <summary>Seconds.</summary>
    public required float length;

    public float frameRate = 60;
    public required VideoLayer[] layers;
    public VideoCue[] cues = [];

    protected internal override void OnLoaded()
    {
        foreach (var layer in layers)
        {
            // Times must strictly rise: 0, 1, 1 is refused, while a single key passes.
            if (layer.keys.Length == 0
                || layer.keys.Zip(layer.keys.Skip(1)).Any(pair => pair.First.time >= pair.Second.time))
            {
                throw new InvalidDataException($"The keys of {layer.picture} must be there, and in the order of time.");
            }
        }
    }
}
