/*
 * Rebuilds the whole button list each time the component is enabled, in order of augment group; a
 * click passes that button's own augment to the current run and logs it.
 */
using Tidewick.Engine.Hosting;
using Tidewick.Engine.Text;
using Tidewick.Engine.UI.Widgets;
using Tidewick.Runtime.Game.Run;
using Tidewick.Runtime.Util;

namespace Tidewick.Runtime.Game.Cheats;

/// <summary>Fills its object with a button for every card, which adds that card to the run.</summary>
public sealed class AugmentCheatBoard : Component
{
    public required Func<Button> buttonTemplate;

    protected override void OnEnabled()
    {
        // Without this, enabling the board a second time would put a second set of buttons after
        // the first.
        Owner.DestroyAllChildren();
        foreach (var augment in AugmentLoader.GetAllAugments().OrderBy(augment => augment.GetAugmentGroup()))
        {
            var button = Owner.AddChild(buttonTemplate());
            button.Owner.Name = augment.GetId();
            button.Owner.FindBelow<Label>()!.Text = augment.GetTitle();
            button.Clicked += () => Add(augment);
        }
    }

    private static void Add(IAugment augment)
    {
        RunData.Inst.AddAugment(augment);
        Log.Warning($"Added augment '{augment.GetTitle()}'");
    }
}
