namespace Tidewick.Engine.UI.Pointers;

/// <summary>What the mouse or a finger did, and where.</summary>
/// <param name="Position">In world units.</param>
/// <param name="Delta">For a drag, world units since the last one; for the wheel, notches.</param>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta = default);
