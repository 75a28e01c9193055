using System.Runtime.InteropServices;
using SkiaSharp;
using Tidewick.Engine.Hosting;

namespace Tidewick.Engine.Graphics;

/// <summary>
/// What does not change between frames, drawn once into ready pictures, so that a frame shows those and draws only
/// what moves. A graphic goes into a picture once it has looked the same for a while, and only where that keeps the
/// order in which things cover each other: a picture is shown where its first graphic stands, so nothing that moves
/// between there and a later graphic of it may lie under that graphic. Each picture covers only the part of the screen
/// that its graphics do. The pictures are drawn again when one of their graphics changes, goes, or has something moving
/// under it, and when the screen's size changes; until then the frame is drawn whole.
/// </summary>
internal sealed class ReadyPicture : IDisposable
{
    /// <summary>Frames that a graphic must look the same before it goes into a picture.</summary>
    private const int StillFrames = 12;

    /// <summary>Frames between two drawings of the pictures.</summary>
    private const int RedrawPatience = 12;

    /// <summary>Graphics still enough to join the pictures, as a share of those in them, that are worth drawing them again.</summary>
    private const float WorthRedrawing = 0.1f;

    /// <summary>Frames over which the reach of what moves is gathered; it is kept for twice as long.</summary>
    private const int ReachFrames = 60;

    /// <summary>Times that the pictures are looked over again in one frame, after one had to be given up.</summary>
    private const int MostPasses = 3;

    /// <summary>
    /// Screens' worth of pictures that one frame may paint, so that drawing them again costs no frame much. A picture
    /// is painted in bands of this size, so that one that covers the screen takes several frames.
    /// </summary>
    private const float PaintedScreensPerFrame = 0.25f;

    /// <summary>How much bare screen a picture may take on for a graphic, as a multiple of the graphic's own area.</summary>
    private const float MostSpread = 2;

    private readonly Dictionary<Graphic, Sight> _seen = [];
    private readonly List<Layer> _layers = [];
    private readonly List<Layer> _earlier = [];
    private readonly List<(Key Key, int Layer)> _pictured = [];
    private readonly HashSet<Graphic> _isPictured = [];
    private readonly List<(int Item, SKRect Area)> _moving = [];
    private readonly List<Graphic> _forgotten = [];

    /// <summary>For each item of the frame, the layer that holds it, or -1 when it is drawn by itself.</summary>
    private int[] _layerOf = [];

    private int[] _renumbered = [];

    private SKSizeI _size;
    private long _frame;
    private long _drawnAt = long.MinValue / 2;
    private bool _isDrawn;

    /// <summary>What a frame is to draw, in order, and how.</summary>
    public interface IScene
    {
        int Count { get; }

        Key KeyOf(int item);

        /// <summary>In device pixels, clipped.</summary>
        SKRect AreaOf(int item);

        bool CanBeStill(int item);

        /// <param name="origin">The device pixel that is the canvas's top left.</param>
        void Draw(SKCanvas canvas, int item, SKPointI origin);
    }

    /// <param name="gpu">None when the canvas is drawn on the processor.</param>
    public void Draw(SKCanvas canvas, GRContext? gpu, IScene scene, SKColor background)
    {
        _frame++;
        var size = canvas.DeviceClipBounds.Size;
        if (_layerOf.Length < scene.Count)
            _layerOf = new int[scene.Count * 2];

        var stillCount = NoteSights(scene);
        var isValid = _isDrawn && size == _size && Fits(scene);
        var isWhole = isValid && _layers.TrueForAll(layer => layer.Fits);
        var isDue = _frame - _drawnAt >= RedrawPatience;
        var isWorthIt = isWhole
            ? stillCount - _pictured.Count > WorthRedrawing * Math.Max(_pictured.Count, 1)
            : stillCount > 0;
        if (isDue && isWorthIt)
            isValid = Redraw(size, scene);

        if (isValid)
        {
            PaintSome(gpu, scene, size);
            isValid = _isDrawn;
            for (var k = 0; isValid && k < _layers.Count; k++)
            {
                if (!_layers[k].IsPainted)
                    Spoil(k);
            }
        }

        canvas.Clear(background);
        for (var i = 0; i < scene.Count; i++)
        {
            var layer = isValid ? _layerOf[i] : -1;
            if (layer < 0 || !_layers[layer].Fits)
                scene.Draw(canvas, i, default);
            else if (_layers[layer].First == i)
                _layers[layer].Show(canvas);
        }

        if (_frame % ReachFrames == 0)
            ForgetUnseen();
    }

    public void Dispose() => DropLayers();

    /// <returns>The last of the moving items that lies under the area, or -1.</returns>
    private int LastMovingUnder(SKRect area, int after)
    {
        var moving = CollectionsMarshal.AsSpan(_moving);
        for (var i = moving.Length - 1; i >= 0 && moving[i].Item > after; i--)
        {
            if (moving[i].Area.IntersectsWith(area))
                return moving[i].Item;
        }

        return -1;
    }

    /// <returns>How many graphics have looked the same for long enough.</returns>
    private int NoteSights(IScene scene)
    {
        var still = 0;
        var isNewBucket = _frame % ReachFrames == 0;
        for (var i = 0; i < scene.Count; i++)
        {
            var key = scene.KeyOf(i);
            var area = scene.AreaOf(i);
            var sight = _seen.TryGetValue(key.Graphic, out var seen)
                ? seen with
                {
                    Key = key,
                    Since = seen.Key == key ? seen.Since : _frame,
                    Seen = _frame,
                    Reach = SKRect.Union(isNewBucket ? seen.Recent : seen.Reach, area),
                    Recent = isNewBucket ? area : SKRect.Union(seen.Recent, area),
                }
                : new Sight(key, _frame, _frame, area, area);
            _seen[key.Graphic] = sight;
            if (_frame - sight.Since >= StillFrames && scene.CanBeStill(i))
                still++;
        }

        return still;
    }

    private bool IsStill(IScene scene, int item) =>
        scene.CanBeStill(item) && _frame - _seen[scene.KeyOf(item).Graphic].Since >= StillFrames;

    /// <summary>
    /// Finds which pictures hold what this frame would draw there: every graphic in them unchanged and in its order, and
    /// nothing that moves lying under one of them after where its picture is shown. The graphics of a picture that does
    /// not are drawn by themselves, and so are those of any later picture that lies over them.
    /// </summary>
    /// <returns>Whether any picture does.</returns>
    private bool Fits(IScene scene)
    {
        foreach (var layer in _layers)
            (layer.First, layer.Fits) = (-1, true);

        var next = 0;
        for (var i = 0; i < scene.Count; i++)
        {
            var key = scene.KeyOf(i);
            _layerOf[i] = -1;
            if (next < _pictured.Count && _pictured[next].Key.Graphic == key.Graphic)
            {
                var (pictured, layer) = _pictured[next++];
                _layerOf[i] = layer;
                if (_layers[layer].First < 0)
                    _layers[layer].First = i;
                if (pictured != key)
                    Spoil(layer);
            }
            else if (_isPictured.Contains(key.Graphic))
            {
                // Gone, or drawn in another order: the plan no longer holds.
                return false;
            }
        }

        if (next != _pictured.Count)
            return false;

        // A picture that no longer fits lets its graphics be drawn by themselves, which may uncover another. Should that
        // go on and on, the frame is drawn whole and the pictures drawn again.
        for (var pass = 0; !AreClear(scene); pass++)
        {
            if (pass == MostPasses)
                return false;
        }

        return _layers.Exists(layer => layer.Fits);
    }

    /// <returns>False when a picture had to be given up, so that the others must be looked at again.</returns>
    private bool AreClear(IScene scene)
    {
        _moving.Clear();
        for (var i = 0; i < scene.Count; i++)
        {
            var layer = _layerOf[i];
            if (layer < 0 || !_layers[layer].Fits)
            {
                _moving.Add((i, scene.AreaOf(i)));
            }
            else if (_layers[layer].First != i && LastMovingUnder(scene.AreaOf(i), _layers[layer].First) >= 0)
            {
                Spoil(layer);
                return false;
            }
        }

        return true;
    }

    /// <summary>Gives up a picture, and those that lie over it and are shown after it.</summary>
    private void Spoil(int layer)
    {
        if (!_layers[layer].Fits)
            return;

        _layers[layer].Fits = false;
        foreach (var above in _layers[layer].Above)
            Spoil(above);
    }

    /// <returns>False when nothing is still enough to go into a picture.</returns>
    private bool Redraw(SKSizeI size, IScene scene)
    {
        var isSameSize = size == _size;
        (_drawnAt, _size) = (_frame, size);
        _earlier.AddRange(_layers);
        _layers.Clear();
        DropLayers();
        Plan(scene);

        // A picture that would come out as it did before keeps its pixels, which spares both the work and the memory.
        foreach (var layer in _layers)
        {
            var same = isSameSize ? _earlier.FindIndex(layer.IsLike) : -1;
            if (same >= 0)
            {
                layer.TakePixels(_earlier[same]);
                _earlier.RemoveAt(same);
            }
        }

        DropEarlier();
        _isDrawn = _layers.Count > 0;
        return _isDrawn && Fits(scene);
    }

    /// <summary>
    /// Paints the pictures that fit but have no pixels yet, a band of the screen at a time and as many bands as the frame
    /// can afford, the lowest picture first. Until a picture has all its bands it is drawn graphic by graphic, and so is
    /// whatever lies over it.
    /// </summary>
    private void PaintSome(GRContext? gpu, IScene scene, SKSizeI size)
    {
        // On the GPU, the bands painted last frame went with that frame, so taking them back needs no flush of its own.
        var settled = SettleAll(gpu);
        var bandPixels = PaintedScreensPerFrame * size.Width * size.Height;
        var (budget, painted) = (bandPixels, false);
        for (var k = 0; k < _layers.Count && budget > 0; k++)
        {
            var layer = _layers[k];
            if (!layer.Fits || layer.IsPainted)
                continue;

            if (!layer.Paint(gpu, scene, _layerOf, k, bandPixels, ref budget, mayOverspend: !painted))
            {
                DropLayers();
                return;
            }

            painted |= layer.IsPainting;
        }

        if (painted && gpu is null)
            SettleAll(gpu);

        // The textures painted into, and those of the pictures given up, would otherwise wait in the GPU's cache.
        if (settled || painted)
            gpu?.PurgeUnlockedResources(scratchResourcesOnly: true);
    }

    /// <returns>Whether any picture took back what was painted.</returns>
    private bool SettleAll(GRContext? gpu)
    {
        var settled = false;
        foreach (var layer in _layers)
            settled |= layer.Settle(gpu);
        return settled;
    }

    /// <summary>
    /// Puts each still graphic into the latest picture that it can join: one shown after whatever moves under it, with
    /// nothing of a later picture under it, and not spread too thin. Failing that, it begins a picture of its own.
    /// </summary>
    private void Plan(IScene scene)
    {
        _moving.Clear();
        for (var i = 0; i < scene.Count; i++)
        {
            var area = scene.AreaOf(i);
            if (!IsStill(scene, i))
            {
                // What moves is given the room that it has recently taken, so that it stays clear of the pictures.
                _moving.Add((i, _seen[scene.KeyOf(i).Graphic].Reach));
                continue;
            }

            var under = LastMovingUnder(area, after: -1);
            var chosen = -1;
            for (var k = _layers.Count - 1; k >= 0 && _layers[k].First > under; k--)
            {
                if (_layers[k].Welcomes(area))
                {
                    chosen = k;
                    break;
                }

                if (_layers[k].Covers(area))
                    break;
            }

            if (chosen < 0)
            {
                chosen = _layers.Count;
                _layers.Add(new Layer { First = i });
            }

            _layers[chosen].Add(i, area, scene.KeyOf(i));
            _pictured.Add((scene.KeyOf(i), chosen));
        }

        DissolveSingles();
        foreach (var (key, _) in _pictured)
            _isPictured.Add(key.Graphic);
        for (var k = 0; k < _layers.Count; k++)
        {
            for (var later = k + 1; later < _layers.Count; later++)
            {
                if (_layers[later].Overlaps(_layers[k]))
                    _layers[k].Above.Add(later);
            }
        }
    }

    /// <summary>A picture of one graphic would cost as much as the graphic, which is drawn by itself instead.</summary>
    private void DissolveSingles()
    {
        if (_renumbered.Length < _layers.Count)
            _renumbered = new int[_layers.Count * 2];
        var renumbered = _renumbered;
        var kept = 0;
        for (var k = 0; k < _layers.Count; k++)
        {
            renumbered[k] = _layers[k].Count > 1 ? kept++ : -1;
            if (renumbered[k] < 0)
                _layers[k].Dispose();
        }

        _layers.RemoveAll(layer => layer.Count <= 1);
        for (var i = _pictured.Count - 1; i >= 0; i--)
        {
            var layer = renumbered[_pictured[i].Layer];
            if (layer < 0)
                _pictured.RemoveAt(i);
            else
                _pictured[i] = _pictured[i] with { Layer = layer };
        }
    }

    private void DropEarlier()
    {
        foreach (var layer in _earlier)
            layer.Dispose();
        _earlier.Clear();
    }

    private void DropLayers()
    {
        foreach (var layer in _layers)
            layer.Dispose();
        _layers.Clear();
        _pictured.Clear();
        _isPictured.Clear();
        _isDrawn = false;
    }

    private void ForgetUnseen()
    {
        foreach (var (graphic, sight) in _seen)
        {
            if (sight.Seen != _frame)
                _forgotten.Add(graphic);
        }

        foreach (var graphic in _forgotten)
            _seen.Remove(graphic);
        _forgotten.Clear();
    }

    /// <summary>Where and how a graphic is drawn in a frame; two frames with the same key draw the same pixels.</summary>
    public readonly record struct Key(Graphic Graphic, Matrix3x2 Matrix, Color Color, SKRect Clip, GraphicLook Look);

    /// <param name="Since">The frame since which it has looked as it does.</param>
    /// <param name="Reach">Where it has been drawn lately, in device pixels.</param>
    /// <param name="Recent">Where it has been drawn since the latest gathering of the reach began.</param>
    private readonly record struct Sight(Key Key, long Since, long Seen, SKRect Reach, SKRect Recent);

    /// <summary>One ready picture: graphics in their order, over the part of the screen that they cover.</summary>
    private sealed class Layer : IDisposable
    {
        private readonly List<(int Item, SKRect Area)> _items = [];
        private readonly List<Key> _keys = [];
        private SKRect _area;
        private SKRectI _bounds;
        private Band[] _bands = [];

        public int Count => _items.Count;

        /// <summary>The item of the frame before which it is shown: its first.</summary>
        public int First { get; set; }

        /// <summary>Whether it holds what this frame would draw.</summary>
        public bool Fits { get; set; } = true;

        /// <summary>The later pictures that lie over part of this one.</summary>
        public List<int> Above { get; } = [];

        public bool Overlaps(Layer other)
        {
            if (!_area.IntersectsWith(other._area))
                return false;

            foreach (var (_, area) in other._items)
            {
                if (Covers(area))
                    return true;
            }

            return false;
        }

        /// <summary>Whether the area can join without the picture covering much more of the screen than it draws on.</summary>
        public bool Welcomes(SKRect area)
        {
            var grown = SKRect.Union(_area, area);
            return (grown.Width * grown.Height) - (_area.Width * _area.Height) <= MostSpread * area.Width * area.Height;
        }

        /// <summary>Whether a graphic of the picture lies under the area.</summary>
        public bool Covers(SKRect area)
        {
            if (!_area.IntersectsWith(area))
                return false;

            foreach (var (_, mine) in _items)
            {
                if (mine.IntersectsWith(area))
                    return true;
            }

            return false;
        }

        /// <summary>Whether it shows the same graphics in the same places as another.</summary>
        public bool IsLike(Layer other) => other.IsPainted && other._keys.SequenceEqual(_keys);

        /// <summary>Shows what another showed, which then shows nothing.</summary>
        public void TakePixels(Layer other)
        {
            (_bands, _bounds) = (other._bands, other._bounds);
            other._bands = [];
        }

        public void Add(int item, SKRect area, Key key)
        {
            _items.Add((item, area));
            _keys.Add(key);
            _area = _items.Count == 1 ? area : SKRect.Union(_area, area);
            _bounds = new SKRectI(
                (int)MathF.Floor(_area.Left),
                (int)MathF.Floor(_area.Top),
                (int)MathF.Ceiling(_area.Right),
                (int)MathF.Ceiling(_area.Bottom));
        }

        public bool IsPainted => _bands.Length > 0 && Array.TrueForAll(_bands, band => band.Image is not null);

        /// <summary>Whether a band has been painted that is not yet shown.</summary>
        public bool IsPainting => Array.Exists(_bands, band => band.Surface is not null);

        /// <param name="layerOf">For each item of this frame, the picture that holds it.</param>
        /// <param name="self">This picture's place among them.</param>
        /// <param name="bandPixels">About how many pixels a band has.</param>
        /// <param name="budget">Pixels that may still be painted this frame.</param>
        /// <param name="mayOverspend">Whether the first band may be painted whatever it costs.</param>
        /// <returns>False when the GPU had no room for a band.</returns>
        public bool Paint(
            GRContext? gpu, IScene scene, int[] layerOf, int self, float bandPixels, ref float budget, bool mayOverspend)
        {
            if (_bounds.Width <= 0 || _bounds.Height <= 0)
                return true;

            if (_bands.Length == 0)
                _bands = Split(_bounds, bandPixels);

            foreach (var band in _bands)
            {
                if (band.Image is not null || band.Surface is not null)
                    continue;

                var area = (long)band.Place.Width * band.Place.Height;
                if (area > budget && !mayOverspend)
                    return true;

                var info = new SKImageInfo(band.Place.Width, band.Place.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
                band.Surface = gpu is null ? SKSurface.Create(info) : SKSurface.Create(gpu, false, info);
                if (band.Surface is null)
                    return false;

                band.Surface.Canvas.Clear(SKColors.Transparent);
                for (var item = 0; item < scene.Count; item++)
                {
                    if (layerOf[item] == self && scene.AreaOf(item).IntersectsWith(band.Place))
                        scene.Draw(band.Surface.Canvas, item, band.Place.Location);
                }

                (budget, mayOverspend) = (budget - area, false);
            }

            return true;
        }

        /// <summary>Turns what was painted into the pictures that are shown.</summary>
        /// <returns>Whether there was any.</returns>
        public bool Settle(GRContext? gpu)
        {
            var settled = false;
            foreach (var band in _bands)
            {
                if (band.Surface is null)
                    continue;

                // Drawn from, a texture that was drawn into costs software GL many times what an ordinary one does.
                using (var drawn = band.Surface.Snapshot())
                {
                    using var pixels = drawn.ToRasterImage();
                    band.Image = gpu is null ? pixels.Subset(pixels.Info.Rect) : pixels.ToTextureImage(gpu);
                }

                band.Surface.Dispose();
                band.Surface = null;
                settled = true;
            }

            return settled;
        }

        public void Show(SKCanvas canvas)
        {
            if (!IsPainted)
                return;

            canvas.Save();
            canvas.ResetMatrix();
            foreach (var band in _bands)
                canvas.DrawImage(band.Image, band.Place.Left, band.Place.Top, SKSamplingOptions.Default);
            canvas.Restore();
        }

        /// <summary>Rows of the picture, each with at most about so many pixels.</summary>
        private static Band[] Split(SKRectI bounds, float pixels)
        {
            var count = (int)Math.Clamp(MathF.Ceiling(bounds.Width * (float)bounds.Height / pixels), 1, bounds.Height);
            var height = (bounds.Height + count - 1) / count;
            var bands = new List<Band>();
            for (var top = bounds.Top; top < bounds.Bottom; top += height)
                bands.Add(new Band { Place = new SKRectI(bounds.Left, top, bounds.Right, Math.Min(top + height, bounds.Bottom)) });
            return [.. bands];
        }

        public void Dispose()
        {
            foreach (var band in _bands)
            {
                band.Image?.Dispose();
                band.Surface?.Dispose();
            }
        }

        private sealed class Band
        {
            public SKRectI Place { get; init; }

            public SKSurface? Surface { get; set; }

            public SKImage? Image { get; set; }
        }
    }
}
