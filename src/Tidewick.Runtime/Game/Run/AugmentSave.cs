using Tidewick.Runtime.Game.Run.Augments;

namespace Tidewick.Runtime.Game.Run;

/// <summary>An <see cref="OnAugmentSave"/> with the augment it belongs to.</summary>
public sealed class AugmentSave
{
    public string id = "";
    public OnAugmentSave save = new();
}
