using Tidewick.Engine.Input.Actions;

namespace Tidewick.Runtime.Game.Play;

/// <summary>
/// Stands where a station will be while the station is not there yet, and refuses the station's keys. It stays
/// active itself, so that it hears them.
/// </summary>
public sealed class LockedStation : Component
{
    public required InputAction[] keys;

    /// <summary>Whether the station cannot be used yet.</summary>
    public required Func<bool> isLocked;

    /// <summary>What is shown in its place meanwhile, such as the station's key caps, locked. It shakes.</summary>
    public required Refusal look;

    protected override void OnFrame()
    {
        var locked = isLocked();
        look.Owner.SetActive(locked);
        if (!locked)
            return;
        foreach (var key in keys)
        {
            if (key.WasPressedThisFrame)
            {
                look.Refuse();
                return;
            }
        }
    }
}
