/*
 * Fills one tile from an augment and opens the menu's detail for it on inspection, but not on
 * hover. Setup adds a new Inspectable per call, so a tile should be set up once.
 */
using Tidewick.Engine.Text;
using Tidewick.Engine.UI;
using Tidewick.Runtime.Game.Run;

namespace Tidewick.Runtime.Game.UserInterface;

/// <summary>The tile of a card that the run owns.</summary>
public sealed class SingleAugmentInBook : Component
{
    public Label? countLabel;
    public required SceneObject augmentImageParent;
    public required Image bannerImage;

    public void Setup(IAugment augment, int count, AugmentMenuUI menu)
    {
        countLabel?.Text = augment.FormatCopies(count);
        AugmentIconHelpers.SetupIcon(augmentImageParent, augment);
        bannerImage.Sprite = augment.GetSmallBackgroundSprite();
        Owner.Add(new Inspectable(() => menu.ShowDetail(augment)) { onHover = false });
    }
}
