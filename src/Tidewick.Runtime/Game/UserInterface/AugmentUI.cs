using Tidewick.Engine.Localization;
using Tidewick.Engine.Text;
using Tidewick.Engine.UI;
using Tidewick.Engine.UI.Widgets;
using Tidewick.Runtime.Game.Play;
using Tidewick.Runtime.Game.Run;
using Tidewick.Runtime.Util;

namespace Tidewick.Runtime.Game.UserInterface;

/// <summary>A card that shows an augment. Whatever part a card lacks is skipped.</summary>
public class AugmentUI : Component
{
    public Label? titleLabel;
    public Label? descriptionLabel;
    public SceneObject? augmentIconParent;
    public Image? backgroundImage;
    public RecipeSummary? recipeSummary;

    /// <summary>Says how many copies the run owns, and may own.</summary>
    public Label? copiesLabel;

    /// <summary>Shown when the card offers another copy of something the run owns.</summary>
    public SceneObject? upgradeSymbol;

    public IAugment? Augment { get; private set; }

    /// <summary>The card itself, as something to press.</summary>
    public Button Button => Owner.Require<Button>();

    // In the menus the run model still holds the run that was left.
    private static bool IsInRun => Scene.Find<Restaurant>() is not null;

    /// <param name="past">Shows the last copy taken, and not the next one to be had.</param>
    public void Set(IAugment augment, bool past)
    {
        // Outside a run a card counts as owned once, and so shows what another copy would add.
        var owned = IsInRun ? RunData.Inst.GetCountOfAugment(augment) : 1;

        Augment = augment;
        ShowTexts(augment.GetTitle(), augment.GetDescription(past ? Math.Max(0, owned - 1) : owned));
        ShowIcon(augment);
        ShowCopies(augment);
        recipeSummary?.Show(augment);
        upgradeSymbol?.SetActive(!past && owned > 0);
        SetBackground(augment);
    }

    public void SetBackground(IAugment augment) => backgroundImage?.Sprite = augment.GetBackgroundSprite();

    protected void ShowTexts(string title, string description)
    {
        titleLabel?.Text = title.Trim();
        descriptionLabel?.Text = description.Trim();
    }

    protected void ShowCopies(IAugment augment) => copiesLabel?.Text = IsInRun
        ? augment.FormatCopies(RunData.Inst.GetCountOfAugment(augment))
        : Strings.Format("Card_UpTo", augment.GetMaxAmountPossibleOfAugment());

    /// <param name="augment">None leaves the place empty.</param>
    protected void ShowIcon(IAugment? augment)
    {
        if (augmentIconParent is not null && augment is not null)
            AugmentIconHelpers.SetupIcon(augmentIconParent, augment);
        else
            augmentIconParent?.DestroyAllChildren();
    }
}
