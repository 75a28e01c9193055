using Tidewick.Runtime.Game.Run;
using Tidewick.Runtime.Util;

namespace Tidewick.Runtime.Game.UserInterface;

/// <summary>The run's cards as tiles in a grid, each group in whole rows with its free places.</summary>
public sealed class AugmentMenuUI : Component
{
    public required Func<SingleAugmentInBook> singleAugmentInBookTemplate;

    /// <summary>Without it, only owned cards are shown, and rows are not filled up.</summary>
    public Func<EmptyAugmentInBook>? emptyAugment;

    public required Func<SceneObject> placeholder;
    public AugmentDetail? detailUi;
    public required AugmentGroup[] groupsToShow;
    public int rowLength = 6;

    public void ShowDetail(IAugment augment) => detailUi?.Show(augment, past: true);

    protected override void OnEnabled()
    {
        Owner.DestroyAllChildren();
        foreach (var group in groupsToShow)
            AddGroup(RunData.Inst, group);
    }

    private void AddGroup(RunData run, AugmentGroup group)
    {
        var owned = run.Augments.Where(augment => augment.GetAugmentGroup() == group).Distinct().ToArray();
        foreach (var augment in owned)
            Owner.AddChild(singleAugmentInBookTemplate()).Setup(augment, run.GetCountOfAugment(augment), this);
        if (emptyAugment is null)
            return;

        var places = Math.Max(owned.Length, run.GetMaxAugmentsForGroup(group));
        for (var i = owned.Length; i < places; i++)
            Owner.AddChild(emptyAugment()).Setup(group);
        for (var i = places; i % rowLength != 0; i++)
            Owner.AddChild(placeholder());
    }
}
