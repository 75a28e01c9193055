namespace Tidewick.Runtime.Game.Cheats;

/// <summary>Decides whether a build has the cheats on its object. This one has.</summary>
public sealed class CheatOnlyInDebug : Component
{
    protected override void OnEnabled() => Owner.SetActive(true);
}
