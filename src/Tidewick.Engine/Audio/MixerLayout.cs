using Tidewick.Engine.Assets;

namespace Tidewick.Engine.Audio;

/// <summary>The authored mixer: its groups, and the snapshots that set them. It starts in the first snapshot.</summary>
public sealed class MixerLayout : Asset
{
    /// <summary>The master group first, and every other group after its parent.</summary>
    public required Group[] groups;

    public required Snapshot[] snapshots;

    /// <summary>A channel that sources and other groups play into.</summary>
    public sealed class Group
    {
        public required string name;
        public string? parent;

        /// <summary>The name under which the game may set this group's own volume, in decibels.</summary>
        public string? parameter;
    }

    /// <summary>A mood of the mix.</summary>
    public sealed class Snapshot
    {
        public required string name;

        /// <summary>By group name. A group that is left out plays unchanged.</summary>
        public Dictionary<string, Setting> groups = [];
    }

    /// <summary>What a snapshot does to one group.</summary>
    public sealed class Setting
    {
        /// <summary>Decibels.</summary>
        public float volume;

        /// <summary>Decibels more for the sources that loop, which would otherwise drone on in a frozen game.</summary>
        public float loopVolume;

        /// <summary>From 0 to 1: how much it sounds as if heard under water.</summary>
        public float muffle;
    }

    protected internal override void OnLoaded()
    {
        if (groups is not [{ parent: null }, ..] || snapshots.Length == 0)
            throw new InvalidDataException("A mixer needs a first group without a parent, and a snapshot.");

        var names = new HashSet<string> { groups[0].name };
        foreach (var group in groups.Skip(1))
        {
            if (group.parent is null || !names.Contains(group.parent) || !names.Add(group.name))
                throw new InvalidDataException($"Group \"{group.name}\" needs a new name and an earlier parent.");
        }

        if (snapshots.SelectMany(snapshot => snapshot.groups.Keys).Except(names).FirstOrDefault() is { } unknown)
            throw new InvalidDataException($"A snapshot sets \"{unknown}\", which is not a group.");
    }
}
