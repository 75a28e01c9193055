using Tidewick.Engine.Assets;

namespace Tidewick.Runtime.Game;

/// <summary>The version text shown in the menu and sent with bug reports.</summary>
public sealed class BuildInfoSo : Asset
{
    public required string buildInfoString;

    public static BuildInfoSo Load() => Content.Load<BuildInfoSo>("BuildInfo");
}
