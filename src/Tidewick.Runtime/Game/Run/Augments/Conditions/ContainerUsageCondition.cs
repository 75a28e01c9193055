using Tidewick.Runtime.Game.Play.Snapshot;
using Tidewick.Runtime.Game.Scriptables;

namespace Tidewick.Runtime.Game.Run.Augments.Conditions;

/// <summary>Counts containers, or what is in them.</summary>
public sealed class ContainerUsageCondition : ContainerSumCondition
{
    /// <summary>Empty means all.</summary>
    public Ingredient[] specificIngredients = [];

    /// <summary>Looks at the empty and the locked containers in place of the unlocked ones.</summary>
    public bool countEmptyContainers;

    public CountType countType;

    /// <summary>What is counted.</summary>
    public enum CountType
    {
        Container,
        IngredientsInContainer,
    }

    protected override int CountFor(FoodContainerSnapshot container)
    {
        var isWanted = specificIngredients.Length == 0 || Array.IndexOf(specificIngredients, container.Ingredient) >= 0;
        var qualifies = countEmptyContainers ? container.Amount == 0 || !container.IsUnlocked : container.IsUnlocked;
        if (!isWanted || !qualifies)
            return 0;

        return countType == CountType.Container ? 1 : container.Amount;
    }
}
