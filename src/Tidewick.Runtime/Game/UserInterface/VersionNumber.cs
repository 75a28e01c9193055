using Tidewick.Engine.Text;

namespace Tidewick.Runtime.Game.UserInterface;

/// <summary>Has the label on its object show the game's version.</summary>
public sealed class VersionNumber : Component
{
    protected override void OnEnabled() => Owner.Require<Label>().Text = BuildInfoSo.Load().buildInfoString;
}
