namespace Tidewick.Runtime.Game.Integrations;

/// <summary>How the chat client stands with its channel.</summary>
public enum ChatStatus
{
    Disconnected,
    Joining,
    Joined,

    /// <summary>Disconnected against the player's will.</summary>
    Failed,
}
