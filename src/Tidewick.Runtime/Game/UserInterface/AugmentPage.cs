using Tidewick.Engine.Graphics;
using Tidewick.Runtime.Game.Progress;
using Tidewick.Runtime.Game.Run;
using Tidewick.Runtime.Game.Run.Augments;

namespace Tidewick.Runtime.Game.UserInterface;

/// <summary>A page of the glossary. Its cards are all of one family.</summary>
/// <param name="ProgressionAugment">What unlocks the family; none for the one that is open from the start.</param>
public sealed record AugmentPage(
    AugmentUnlockGroup Family,
    InGameAugment[] ToShow,
    Color AugmentBorderColor,
    bool IsUnlocked,
    ProgressionAugment? ProgressionAugment);
