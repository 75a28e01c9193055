using System.Collections.ObjectModel;
using Tidewick.Engine.Timing;

namespace Tidewick.Runtime.Game.Platform;

/// <summary>What the player is doing, for a store to show to their friends.</summary>
public sealed class Presence
{
    private const float LongAgo = -1000;

    /// <summary>A presence that says nothing, and has always lived long enough.</summary>
    public Presence() => CreationTime = LongAgo;

    public Presence(
        PresenceId id, IReadOnlyDictionary<PresenceVariable, string>? presenceVariables, float minLiveTimeInSeconds)
    {
        PresenceId = id;
        PresenceVariables = presenceVariables ?? PresenceVariables;
        CreationTime = (float)Time.UnscaledNow;
        MinLiveTimeInSeconds = minLiveTimeInSeconds;
    }

    /// <inheritdoc cref="Presence()"/>
    public static Presence None { get; } = new();

    public PresenceId PresenceId { get; }

    public IReadOnlyDictionary<PresenceVariable, string> PresenceVariables { get; } =
        ReadOnlyDictionary<PresenceVariable, string>.Empty;

    /// <summary>Seconds of unscaled time.</summary>
    public float CreationTime { get; }

    public float MinLiveTimeInSeconds { get; }

    public bool HasMinimumTimeExpired() => (float)Time.UnscaledNow >= CreationTime + MinLiveTimeInSeconds;
}
