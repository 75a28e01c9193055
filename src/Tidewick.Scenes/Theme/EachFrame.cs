namespace Tidewick.Scenes.Theme;

/// <summary>
/// Keeps a piece of a scene's look in step with something, where a component of its own would be too much.
/// </summary>
public sealed class EachFrame(Action refresh) : Component
{
    protected override void OnFrame() => refresh();
}
