namespace Tidewick.Runtime.Game.Play.Snapshot;

/// <summary>The component that takes the snapshots, for code outside the restaurant to find in the scenes.</summary>
public interface IRestaurantSnapshotSource
{
    IRestaurantSnapshot CurrentSnapshot { get; }
}
