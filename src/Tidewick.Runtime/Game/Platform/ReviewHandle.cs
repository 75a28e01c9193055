namespace Tidewick.Runtime.Game.Platform;

/// <summary>Carries the store's review prompt, which outlives the screen that called for it.</summary>
public sealed class ReviewHandle : Component
{
    protected override void OnFirstFrame() => StartRoutine(ActivePlatform.Instance.GetActiveHandler().OpenReviewUi());
}
