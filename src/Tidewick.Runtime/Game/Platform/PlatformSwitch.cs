namespace Tidewick.Runtime.Game.Platform;

/// <summary>Shows or hides its object once, according to the kind of machine.</summary>
public abstract class PlatformSwitch : Component
{
    protected abstract bool IsShown { get; }

    protected override void OnCreated() => Owner.SetActive(IsShown);
}
