namespace Tidewick.Runtime.Game.Play.Boss;

/// <summary>The parent of the boss, and the places it moves between.</summary>
public sealed class BossAnchors : Component
{
    public required SceneObject spawnAnchor;
    public required SceneObject idleAnchor;
    public required SceneObject duringGameAnchor;
}
