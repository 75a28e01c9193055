/*
 * Rebuilds the whole list each time the object is enabled, so the rows follow the unlocks in the
 * save at that moment.
 */
using Tidewick.Runtime.Game.Control;
using Tidewick.Runtime.Util;

namespace Tidewick.Runtime.Game.UserInterface;

/// <summary>Fills its object with a row for everything that can be unlocked.</summary>
public sealed class ProgressOverViewUI : Component
{
    public required Func<ProgressionAugmentUiForOverview> rowTemplate;
    public required Func<SceneObject> spacer;

    protected override void OnEnabled()
    {
        Owner.DestroyAllChildren();
        foreach (var (index, augment) in GameStateMachine.Current.SaveGameManager.GetAllProgressionAugments().Index())
        {
            // Spacers go only between rows: three augments get two.
            if (index > 0)
                Owner.AddChild(spacer());
            Owner.AddChild(rowTemplate()).Set(augment);
        }
    }
}
