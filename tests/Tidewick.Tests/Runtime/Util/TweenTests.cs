/*
 * Checks the easing curves at three points and runs tweens on the world's clock to see when their
 * steps take effect. A tween is a chain of steps on an owning object, started with StartTween and
 * moved on by RunFor, so the durations in the chain decide what may be expected at each moment.
 */
using Tidewick.Engine.Timing;
using Tidewick.Runtime.Util.Tweening;

namespace Tidewick.Tests.Runtime.Util;

public sealed class TweenTests : IDisposable
{
    private readonly TestWorld _world = new();
    /// <summary>
    /// Fields are initialised from top to bottom, so the world exists before the plate is spawned.
    /// </summary>
    private readonly SceneObject _plate = Scene.Spawn(new SceneObject("Plate"));

    /// <summary>
    /// The number is the curve's value at 0.75: in quad gives 0.75 squared, 0.5625, and out quad
    /// gives 1 less 0.25 squared, 0.9375. Out back passes 1 on its way, hence 1.0641.
    /// </summary>
    public static TheoryData<string, Func<float, float>, float> Curves => new()
    {
        { "in quad", EasingFunctions.EaseInQuad, 0.5625f },
        { "out quad", EasingFunctions.EaseOutQuad, 0.9375f },
        { "out cubic", EasingFunctions.EaseOutCubic, 0.9844f },
        { "in-out cubic", EasingFunctions.EaseInOutCubic, 0.9375f },
        { "in quint", EasingFunctions.EaseInQuint, 0.2373f },
        { "out circ", EasingFunctions.EaseOutCirc, 0.9682f },
        { "in-out circ", EasingFunctions.EaseInOutCirc, 0.9330f },
        { "in back", EasingFunctions.EaseInBack, 0.1826f },
        { "out back", EasingFunctions.EaseOutBack, 1.0641f },
        { "in bounce", EasingFunctions.EaseInBounce, 0.5273f },
        { "out bounce", EasingFunctions.EaseOutBounce, 0.9727f },
    };

    public void Dispose() => _world.Dispose();

    [Theory]
    [MemberData(nameof(Curves), DisableDiscoveryEnumeration = true)]
    public void A_curve_runs_from_zero_to_one(string name, Func<float, float> curve, float atThreeQuarters)
    {
        var error = Vector3.Distance(new(0, atThreeQuarters, 1), new(curve(0), curve(0.75f), curve(1)));

        Assert.True(error < 1e-3, name);
    }

    [Fact]
    public void A_sequence_runs_its_steps_in_order_lands_exactly_and_cleans_up()
    {
        var (seenByAction, finished) = (Vector2.Zero, false);
        Tween.SequentialTween.Create(_plate, destroyOnFinishTween: true)
            .Move(_plate, new Vector2(3, 1), 1)
            .Do(() => seenByAction = _plate.Position)
            .Stitch(Tween.ParallelTween.Create(_plate).Wait(0.2f).Scale(_plate, new Vector2(2), 0.5f))
            .StartTween(() => finished = true);

        // The move takes 1 second and the parallel part as long as its longer branch, 0.5, so the
        // end is due at 1.5. This stops just before it, and the next run goes just past it.
        _world.RunFor(1.4f);
        Assert.Equal(new Vector2(3, 1), seenByAction);
        Assert.False(finished);

        _world.RunFor(0.2f);
        Assert.Equal((true, new Vector2(2), false), (finished, _plate.LocalScale, _plate.IsAlive));
    }

    [Fact]
    public void A_pause_freezes_a_tween_unless_it_runs_on_real_time()
    {
        Time.Scale = 0;
        Tween.SequentialTween.Create(_plate).Rotate(_plate, 90, 0.5f).StartTween();
        _plate.Position = Vector2.One;
        Tidewick.Runtime.Game.CommonTweenAnimations.AnimateAppear(_plate, new Vector2(0, 9), 0.5f).StartTween();
        Assert.Equal(Vector2.Zero, _plate.LocalScale);

        _world.RunFor(1);

        // The rotation obeys the stopped clock and stays at 0, while the appearance runs on real
        // time and ends where the plate stood when it was made.
        Assert.Equal((0, Vector2.One, Vector2.One), (_plate.LocalRotation, _plate.Position, _plate.LocalScale));
    }

    [Fact]
    public void A_loop_waits_its_full_time_on_every_pass()
    {
        var passes = 0;
        Tween.SequentialTween.Create(_plate, looping: true).Wait(1).Do(() => passes++).StartTween();

        // Passes end at 1, 2 and 3 seconds, and the spare half second keeps the count clear of
        // frame rounding. A wait that was not started afresh would give more passes.
        _world.RunFor(3.5f);

        Assert.Equal(3, passes);
    }

    [Fact]
    public void A_tween_whose_target_is_gone_never_finishes()
    {
        var (target, finished) = (Scene.Spawn(new SceneObject("Dish")), false);
        Tween.SequentialTween.Create(_plate).Move(target, Vector2.One, 0.5f).StartTween(() => finished = true);

        // The plate that owns the tween lives on; only the object being moved is gone.
        target.Destroy();
        _world.RunFor(1);

        Assert.False(finished);
    }
}
