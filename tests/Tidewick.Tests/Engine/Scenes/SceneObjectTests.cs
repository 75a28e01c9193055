/*
 * Checks when a component's hooks run, how scene searches order their results, and how world
 * positions convert to local ones. xUnit builds a new instance for each test, so the world and the
 * event list start fresh, and Dispose ends the world afterwards. Tests spawn objects, advance
 * frames with Step, and read what a nested Recorder wrote into the shared list.
 */
namespace Tidewick.Tests.Engine.Scenes;

public sealed class SceneObjectTests : IDisposable
{
    private readonly TestWorld _world = new();
    private readonly List<string> _events = [];

    public void Dispose() => _world.Dispose();

    [Fact]
    public void Hooks_run_only_while_the_object_is_active_in_a_scene()
    {
        var parent = new SceneObject("Parent");
        var child = parent.AddChild(new SceneObject("Child"));
        child.Add(new Recorder(_events));
        // The tree is not spawned yet, so this frame must leave the list empty.
        _world.Step();
        Assert.Empty(_events);

        Scene.Spawn(parent);
        _world.Step(2);
        parent.SetActive(false);
        _world.Step();
        parent.SetActive(true);
        parent.Destroy();
        // Destroy takes effect later: the child is still alive here, gets one more frame in the
        // next step, and only then is disabled and destroyed.
        Assert.True(child.IsAlive);
        _world.Step(2);

        // "first" appears once although the object is enabled twice, and the step taken while the
        // parent is off adds nothing.
        Assert.Equal(
            "created enabled first frame frame disabled enabled frame disabled destroyed", string.Join(' ', _events));
        Assert.False(child.IsAlive);
    }

    [Fact]
    public void A_hook_that_throws_is_logged_with_its_path_and_the_frame_goes_on()
    {
        Scene.Spawn(new SceneObject("Kitchen")).AddChild(new SceneObject("Pot")).Add(new Thrower());
        // Spawned after the thrower, so its "frame" shows that the exception did not stop the rest
        // of the step.
        _world.Spawn(new Recorder(_events));

        _world.Step();

        Assert.Contains("Kitchen/Pot", Assert.Single(_world.Host.Errors));
        Assert.Contains("frame", _events);
    }

    [Fact]
    public void Searches_follow_activation_order_and_destruction()
    {
        var (first, second) = (_world.Spawn(new Recorder(_events)), _world.Spawn(new Recorder(_events)));
        Assert.Equal([first, second], Scene.FindAll<Recorder>().ToArray());

        second.Owner.SetSiblingIndex(0);
        Assert.Equal([second, first], Scene.FindAll<Recorder>().ToArray());

        second.Owner.SetActive(false);
        Assert.Same(first, Scene.Find<Recorder>());
        Assert.Equal(2, Scene.FindAll<Recorder>(includeInactive: true).Length);

        first.Destroy();
        _world.Step();
        // The second recorder is still switched off, so once the first is gone an active-only
        // search finds nothing.
        Assert.Null(Scene.Find<Recorder>());
    }

    [Fact]
    public void A_world_position_survives_a_scaled_and_turned_parent()
    {
        var parent = new SceneObject("Parent") { LocalPosition = new(1, 2), LocalScale = new(2), LocalRotation = 90 };
        var child = parent.AddChild(new SceneObject("Child"));

        child.Position = new Vector2(1, 4);

        // The offset from the parent is (0, 2); turned back by 90 degrees it is (2, 0), and halved
        // by the scale it is (1, 0). The tolerance absorbs float rounding.
        Assert.True(Vector2.Distance(Vector2.UnitX, child.LocalPosition) < 1e-5);
    }

    private sealed class Recorder(List<string> events) : Component
    {
        protected override void OnCreated() => events.Add("created");

        protected override void OnEnabled() => events.Add("enabled");

        protected override void OnFirstFrame() => events.Add("first");

        protected override void OnFrame() => events.Add("frame");

        protected override void OnDisabled() => events.Add("disabled");

        protected override void OnDestroyed() => events.Add("destroyed");
    }

    private sealed class Thrower : Component
    {
        protected override void OnFrame() => throw new InvalidOperationException("Burnt.");
    }
}
