/*
 * Reads valueToReach from the sibling condition each time the text is built, so text and goal stay
 * equal; owned copies don't matter.
 */
using Tidewick.Runtime.Game.Progress;

namespace Tidewick.Runtime.Game.Run.Augments.Description;

/// <summary>The goal of the <see cref="RunStatUnlockCondition"/> beside it.</summary>
public sealed class RunStatStringVariable : StringVariable
{
    public string prefix = "";
    public string postfix = "";
    /// <summary>
    /// Applied before FormatWhole cuts off the fraction, so 2.9 shows as 2.
    /// </summary>
    public float mult = 1;

    public override string GetVariableText(int alreadyOwned) =>
        FormatWhole(prefix, RequireSibling<RunStatUnlockCondition>().valueToReach * mult, postfix);

    protected override void OnLoaded() => RequireSibling<RunStatUnlockCondition>();
}
