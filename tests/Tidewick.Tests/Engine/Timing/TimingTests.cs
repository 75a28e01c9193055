/*
 * Checks the clocks and the ways to wait: routines, timers, polling tasks and awaited work. Game
 * time follows Time.Scale while real time runs on, and both advance only when a test steps the
 * world, so no test really waits. Routines are started on one shared component, whose object
 * decides how long they live.
 */
using Tidewick.Engine.Graphics;
using Tidewick.Engine.Hosting;
using Tidewick.Engine.Timing;
using Tidewick.Runtime.Util;

namespace Tidewick.Tests.Engine.Timing;

public sealed class TimingTests : IDisposable
{
    private readonly TestWorld _world = new();
    private readonly Component _owner;

    /// <summary>
    /// The routines only need some component in the scene to belong to; nothing here uses the mask
    /// itself.
    /// </summary>
    public TimingTests() => _owner = _world.Spawn(new Mask());

    public void Dispose() => _world.Dispose();

    [Fact]
    public void A_pause_holds_game_seconds_but_not_real_ones()
    {
        var done = new List<string>();
        Time.Scale = 0;
        _owner.StartRoutine(RoutineHelpers.DoInSeconds(1, () => done.Add("game")));
        _owner.StartRoutine(RoutineHelpers.DoInRealtimeSeconds(2, () => done.Add("real")));
        var timer = new DelayTimer(2);

        // Just short of the two real seconds; the next run brings the total to 2.1.
        _world.RunFor(1.9f);
        Assert.Empty(done);
        Assert.True(timer.IsDelayActive());

        _world.RunFor(0.2f);
        Assert.False(timer.IsDelayActive());
        Time.Scale = 1;
        // The game-time routine made no progress during the pause, so it needs its full second
        // from here and finishes last.
        _world.RunFor(1.1f);
        Assert.Equal(["real", "game"], done);
    }

    [Fact]
    public void A_routine_ends_for_good_when_its_object_is_switched_off()
    {
        var ran = false;
        _owner.StartRoutine(RoutineHelpers.DoInSeconds(0.1f, () => ran = true));

        _owner.Owner.SetActive(false);
        // Switched back on without a step between, yet the routine must not resume; the second
        // that follows is ten times its delay.
        _owner.Owner.SetActive(true);
        _world.RunFor(1);

        Assert.False(ran);
    }

    [Fact]
    public void A_long_stall_counts_as_a_tenth_of_a_second()
    {
        // This is one frame lasting 30 seconds, unlike _world.Step, whose argument is a number of
        // frames.
        _world.World.Step(30);

        Assert.Equal(0.1f, Time.Delta);
    }

    [Fact]
    public void A_polling_wait_gives_up_by_the_games_clock_and_a_routine_can_wait_for_it()
    {
        var polls = 0;
        // The counter only rises from zero, so the condition never holds and just the timeout of
        // 100 milliseconds can end the wait.
        var wait = TaskUtils.WaitUntil(() => ++polls < 0, sleep: 50, timeout: 100);
        var routine = _owner.StartRoutine(new WaitForTask(wait).Wait());
        Assert.True(routine.IsRunning);

        _world.RunFor(0.3f);

        Assert.Equal(4, polls);
        Assert.False(routine.IsRunning);
    }

    [Fact]
    public void Work_on_another_thread_continues_on_the_game_thread()
    {
        var work = new TaskCompletionSource();
        int? continuedOn = null;
        // Runs up to the await and returns, because the work is not finished yet.
        Continue().LogFailure();
        var worker = new Thread(work.SetResult);
        worker.Start();
        worker.Join();
        // The worker has completed the task and ended, so a null here shows that the continuation
        // did not run on its thread but waits for a step.
        Assert.Null(continuedOn);

        _world.Step();

        Assert.Equal(Environment.CurrentManagedThreadId, continuedOn);

        async Task Continue()
        {
            await work.Task;
            continuedOn = Environment.CurrentManagedThreadId;
        }
    }
}
