/*
 * Picks one of three panels by the augment's group, with the plain one for any group not named.
 * AugmentDetail.Show switches off the other panels under its parent, so the three must be siblings
 * to replace each other. Enabling this component starts with all of them hidden.
 */
using Tidewick.Runtime.Game.Run;

namespace Tidewick.Runtime.Game.UserInterface;

/// <summary>Shows an augment in the panel that suits its group.</summary>
public sealed class AugmentDetailSelection : Component
{
    public required AugmentDetail augmentDetail;
    public required AugmentDetail devilAugmentDetail;
    public required AugmentDetail perkAugmentDetail;

    public void Set(IAugment augment, bool past)
    {
        var panel = augment.GetAugmentGroup() switch
        {
            AugmentGroup.Devil => devilAugmentDetail,
            AugmentGroup.Perk => perkAugmentDetail,
            _ => augmentDetail,
        };
        panel.Show(augment, past);
    }

    public void Hide()
    {
        augmentDetail.Owner.SetActive(false);
        devilAugmentDetail.Owner.SetActive(false);
        perkAugmentDetail.Owner.SetActive(false);
    }

    protected override void OnEnabled() => Hide();
}
