namespace Tidewick.Runtime.Game.Platform;

/// <summary>A player, as the backend knows them.</summary>
public sealed record BackendPlayer(Guid Id, Prop[]? Props = null)
{
    public const string UsernameProp = "username";
}
