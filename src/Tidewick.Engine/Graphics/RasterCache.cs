using System.Collections.Concurrent;
using SkiaSharp;
using Tidewick.Engine.Assets;

namespace Tidewick.Engine.Graphics;

/// <summary>
/// Keeps sprites rasterised at the scales they are shown in. Other threads do the rasterising wherever a frame can
/// make do without waiting for it.
/// </summary>
internal sealed class RasterCache : IDisposable
{
    /// <summary>How long a raster that can be spared is kept unshown.</summary>
    private const int PatienceFrames = 300;

    /// <summary>
    /// After this long unshown, a sprite that has been shown keeps only a small raster: most art is seen in one
    /// place, and a screen left behind would otherwise hold its pictures for the rest of the game. Art made ready
    /// ahead and not yet seen stays sharp for its first showing.
    /// </summary>
    private const int ForgettingFrames = 1800;

    /// <summary>The share of the screen's scale that a forgotten sprite keeps: a sixteenth of the memory.</summary>
    private const float StandInSharpness = 0.25f;

    /// <summary>Beyond 1080p, all the art at full sharpness would take too much memory.</summary>
    private const float LargestPreparedScale = 1;

    private readonly Dictionary<Sprite, List<Raster>> _rasters = [];
    private readonly HashSet<Sprite> _ordered = [];
    private readonly HashSet<Sprite> _broken = [];
    private readonly HashSet<Sprite> _shown = [];
    private readonly ConcurrentQueue<(Sprite Sprite, Raster Raster)> _delivered = new();
    private volatile float _screenScale = LargestPreparedScale;
    private volatile bool _isDisposed;
    private GRContext? _gpu;
    private bool _isExact;
    private long _frame;

    /// <param name="isExact">For a photograph, which waits for every raster at its proper scale.</param>
    public void BeginFrame(SKCanvas canvas, float screenScale, bool isExact)
    {
        (_gpu, _screenScale, _isExact) = (canvas.Context as GRContext, screenScale, isExact);
        while (_delivered.TryDequeue(out var delivery))
        {
            _ordered.Remove(delivery.Sprite);
            Keep(delivery.Sprite, delivery.Raster);
        }

        if (++_frame % PatienceFrames == 0)
            DropStale();
    }

    /// <summary>The sprite at that scale, or at the nearest one while that is being made.</summary>
    /// <returns>None for a broken picture, which throws only the first time.</returns>
    public Raster? Get(Sprite sprite, float scale)
    {
        var raster = Nearest(sprite, scale);
        if (raster is null || (_isExact && raster.Scale != scale))
            raster = MakeNow(sprite, scale);
        else if (raster.Scale != scale)
            Order(sprite, scale);

        if (raster is not null)
        {
            raster.LastShown = _frame;
            _shown.Add(sprite);
        }

        return raster;
    }

    /// <summary>Starts on a raster that will soon be shown.</summary>
    public void Expect(Sprite sprite, float scale)
    {
        if (!_isExact && Nearest(sprite, scale)?.Scale != scale)
            Order(sprite, scale);
    }

    /// <summary>
    /// Rasterises on the calling thread, which may be any, for a later frame to find. The parsed drawing is kept: all
    /// of them together take a few megabytes, and parsing one again makes hundreds of kilobytes of garbage.
    /// </summary>
    public void Prepare(Sprite sprite, float sharpness) =>
        Deliver(sprite, sharpness * Math.Min(_screenScale, LargestPreparedScale));

    public void Forget(Sprite sprite)
    {
        _shown.Remove(sprite);
        if (_rasters.Remove(sprite, out var rasters))
            rasters.ForEach(raster => raster.Dispose());
    }

    public void Dispose()
    {
        _isDisposed = true;
        foreach (var sprite in _rasters.Keys)
            Forget(sprite);
    }

    private static float Unlikeness(Raster raster, float scale) => MathF.Abs(MathF.Log(raster.Scale / scale));

    private Raster? Nearest(Sprite sprite, float scale)
    {
        if (!_rasters.TryGetValue(sprite, out var rasters))
            return null;

        var nearest = rasters[0];
        for (var i = 1; i < rasters.Count && nearest.Scale != scale; i++)
        {
            if (Unlikeness(rasters[i], scale) < Unlikeness(nearest, scale))
                nearest = rasters[i];
        }

        return nearest;
    }

    private Raster? MakeNow(Sprite sprite, float scale)
    {
        // Noted first, so that it stays noted if the picture throws.
        if (!_broken.Add(sprite))
            return null;

        var raster = new Raster(sprite, scale);
        _broken.Remove(sprite);
        Keep(sprite, raster);
        return raster;
    }

    private void Order(Sprite sprite, float scale)
    {
        if (_ordered.Add(sprite))
            DeliverLater(sprite, scale);
    }

    // Apart from Order, which would otherwise make the closure's garbage on every call.
    private void DeliverLater(Sprite sprite, float scale) => Task.Run(() => Deliver(sprite, scale));

    private void Deliver(Sprite sprite, float scale)
    {
        try
        {
            if (!_isDisposed)
                _delivered.Enqueue((sprite, new Raster(sprite, scale)));
        }
        catch (ContentException)
        {
            // The frame that first shows the picture meets the same fault, and reports it.
        }
    }

    private void Keep(Sprite sprite, Raster raster)
    {
        if (Nearest(sprite, raster.Scale)?.Scale == raster.Scale)
        {
            raster.Dispose();
            return;
        }

        sprite.RasterVersion++;
        if (_gpu is not null)
            raster.MoveTo(_gpu);

        // A stand-in made for a forgotten sprite must not make it look lately shown.
        if (_rasters.TryGetValue(sprite, out var rasters))
        {
            raster.LastShown = LastShown(rasters);
            rasters.Add(raster);
        }
        else
        {
            raster.LastShown = _frame;
            _rasters.Add(sprite, [raster]);
        }
    }

    private static long LastShown(List<Raster> rasters) => rasters.Max(raster => raster.LastShown);

    private static Raster Smallest(List<Raster> rasters) => rasters.MinBy(raster => raster.Scale)!;

    /// <summary>
    /// Each sprite keeps the raster that suits the screen best, to stand in for any other; a forgotten sprite keeps
    /// a small one, which stands in while the sharp one is made again.
    /// </summary>
    private void DropStale()
    {
        var standInScale = _screenScale * StandInSharpness;
        foreach (var (sprite, rasters) in _rasters)
        {
            var isForgotten = _frame - LastShown(rasters) >= ForgettingFrames && _shown.Contains(sprite);
            var standIn = isForgotten ? Smallest(rasters) : Nearest(sprite, _screenScale);
            if (isForgotten && standIn!.Scale > 2 * standInScale)
                Order(sprite, standInScale);

            for (var i = rasters.Count - 1; i >= 0; i--)
            {
                if (rasters[i] == standIn || _frame - rasters[i].LastShown < PatienceFrames)
                    continue;

                rasters[i].Dispose();
                rasters.RemoveAt(i);
                sprite.RasterVersion++;
            }
        }
    }
}
