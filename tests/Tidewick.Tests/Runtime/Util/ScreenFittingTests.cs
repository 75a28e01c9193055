/*
 * Spawns components that react to the shape of the window, sets the host's resolution and steps
 * the world so that they adapt.
 */
using Tidewick.Engine.Graphics;
using Tidewick.Engine.Hosting;
using Tidewick.Runtime.Util;
using Tidewick.Runtime.Util.Serialized;

namespace Tidewick.Tests.Runtime.Util;

public sealed class ScreenFittingTests : IDisposable
{
    private const float Tolerance = 0.001f;

    private readonly TestWorld _world = new();

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// 1520 by 900 is a ratio of 1.689, halfway between 16:10 and 16:9, so the size is 5.7, halfway
    /// between 6 and 5.4. At 2400 by 1080 the view keeps 0.975 of the width, which makes 19.5:9,
    /// and at 1024 by 768 it keeps 0.8333 of the height, which makes 16:10.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 5.4f, 1, 1, true)]
    [InlineData(2160, 1080, 5.4f, 1, 1, true)]
    [InlineData(2400, 1080, 5.4f, 0.975f, 1, false)]
    [InlineData(1520, 900, 5.7f, 1, 1, true)]
    [InlineData(1024, 768, 6, 1, 0.8333f, true)]
    public void The_view_follows_the_window(int width, int height, float size, float across, float up, bool isUpTo18By9)
    {
        var camera = _world.Spawn(new Camera());
        camera.Owner.Add(new CameraAspectRatioFitter { cameraRange = new MinMaxFloat(5.4f, 6) });
        var decoration = _world.Spawn(new ShowIfAspectRatioBiggerThan18By9());
        // This step runs at the old resolution, so the next one proves that a later change is
        // noticed.
        _world.Step();

        _world.Host.SetResolution(new Resolution(width, height), fullScreen: false);
        _world.Step();

        Assert.Equal(size, camera.Size, Tolerance);
        Assert.Equal(0, Vector2.Distance(new Vector2(across, up), camera.Viewport.Size), Tolerance);
        Assert.Equal(0, Vector2.Distance(new Vector2(0.5f), camera.Viewport.Center), Tolerance);
        Assert.Equal(isUpTo18By9, decoration.IsActive);
    }

    /// <summary>
    /// The tighter side decides: 1080 rows allow 1920 columns, and 1280 columns allow 720 rows.
    /// </summary>
    [Theory]
    [InlineData(2560, 1080, 1920, 1080)]
    [InlineData(1280, 1024, 1280, 720)]
    public void The_enforcer_picks_the_largest_16_by_9(int width, int height, int fittedWidth, int fittedHeight)
    {
        _world.Host.SetResolution(new Resolution(width, height), fullScreen: true);
        _world.Spawn(new ScreenRatioEnforcer());

        _world.Step();

        Assert.Equal((new Resolution(fittedWidth, fittedHeight), true), (_world.Host.Screen, _world.Host.IsFullScreen));
    }
}
