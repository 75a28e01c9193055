using Tidewick.Engine.UI;
using Tidewick.Runtime.Game.Run;
using Tidewick.Runtime.Util;

namespace Tidewick.Runtime.Game.UserInterface;

/// <summary>
/// A card in the glossary: blank while its family is locked, and faded until it has been picked once.
/// </summary>
public sealed class AugmentUiForGlossar : AugmentUI
{
    private const float FadedAlpha = 0.3f;

    public required SceneObject unknownIcon;

    public void Set(IAugment augment, bool showDetails, bool makeTransluent)
    {
        if (makeTransluent)
            Owner.GetOrAddComponent<CanvasGroup>().Alpha = FadedAlpha;

        unknownIcon.SetActive(!showDetails);
        if (showDetails)
        {
            Set(augment, past: false);
            return;
        }

        SetBackground(augment);
        ShowTexts("", "");
        ShowIcon(null);
    }
}
