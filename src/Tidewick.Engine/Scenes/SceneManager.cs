using Tidewick.Engine.Hosting;

namespace Tidewick.Engine.Scenes;

/// <summary>
/// Loads scenes on top of each other and unloads them. Requests are carried out at the start of the next frame, in
/// the order in which they were made.
/// </summary>
public sealed class SceneManager(GameDefinition game)
{
    private readonly List<Scene> _loaded = [];
    private readonly Queue<Request> _requests = new();
    private readonly Queue<SceneObject> _doomedObjects = new();
    private readonly Queue<Component> _doomedComponents = new();

    /// <summary>The scene that new objects are spawned into; at first, the one loaded first.</summary>
    public Scene? Active { get; set; }

    public IReadOnlyList<Scene> Loaded => _loaded;

    internal bool IsChanging => _requests.Count > 0;

    internal SceneObject Root { get; } = SceneObject.CreateWorldRoot();

    internal SceneObject SpawnParent => Active?.Root ?? Root;

    internal ComponentIndex Index { get; } = new();

    /// <summary>The oldest loaded copy of a scene.</summary>
    public Scene? Get(int buildIndex) => _loaded.Find(scene => scene.BuildIndex == buildIndex);

    /// <summary>Whether a copy of the scene will stand once all requests made so far have been carried out.</summary>
    public bool IsLoadedOrLoading(int buildIndex) =>
        _loaded.Count(scene => scene.BuildIndex == buildIndex)
        + _requests.Where(request => request.BuildIndex == buildIndex).Sum(request => request.Loads ? 1 : -1) > 0;

    public Task Load(int buildIndex) => Enqueue(buildIndex, loads: true);

    public Task Unload(int buildIndex) =>
        IsLoadedOrLoading(buildIndex) ? Enqueue(buildIndex, loads: false) : Task.CompletedTask;

    /// <summary>Loads without waiting for a frame, as the first scene of a game is.</summary>
    public Scene LoadNow(int buildIndex)
    {
        if (!game.Scenes.TryGetValue(buildIndex, out var build))
            throw new ArgumentException($"No scene has the build index {buildIndex}.", nameof(buildIndex));

        var scene = new Scene(buildIndex, build());
        _loaded.Add(scene);
        Active ??= scene;
        Root.AddChild(scene.Root);
        return scene;
    }

    internal void FinishLoads()
    {
        for (var count = _requests.Count; count > 0; count--)
        {
            var request = _requests.Dequeue();
            try
            {
                if (request.Loads)
                    LoadNow(request.BuildIndex);
                else if (Get(request.BuildIndex) is { } scene)
                    UnloadNow(scene);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, $"scene {request.BuildIndex}");
                request.Done.SetException(exception);
                continue;
            }

            request.Done.SetResult();
        }
    }

    internal void DestroyLater(SceneObject sceneObject) => _doomedObjects.Enqueue(sceneObject);

    internal void DestroyLater(Component component) => _doomedComponents.Enqueue(component);

    internal void FinishDestruction()
    {
        while (_doomedObjects.Count + _doomedComponents.Count > 0)
        {
            if (_doomedComponents.TryDequeue(out var component))
                component.Owner.Remove(component);
            else
                _doomedObjects.Dequeue().DestroyNow();
        }
    }

    internal void UnloadAll()
    {
        while (Root.Children is [.., var last])
            last.DestroyNow();
        _loaded.Clear();
    }

    private Task Enqueue(int buildIndex, bool loads)
    {
        var request = new Request(buildIndex, loads, new TaskCompletionSource());
        _requests.Enqueue(request);
        return request.Done.Task;
    }

    private void UnloadNow(Scene scene)
    {
        _loaded.Remove(scene);
        if (Active == scene)
            Active = _loaded.FirstOrDefault();
        scene.Root.DestroyNow();
    }

    private readonly record struct Request(int BuildIndex, bool Loads, TaskCompletionSource Done);
}
