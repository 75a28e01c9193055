namespace Tidewick.Runtime.Game.UserInterface;

/// <summary>A card that shows an augment. Whatever part a card lacks is skipped.</summary>
public class AugmentUI : Component
{
    public Label? titleLabel;
    public Label? descriptionLabel;
    public SceneObject? augmentIconParent;
    public Image? backgroundImage;
    public RecipeSummary? recipeSummary;

    /// <summary>Shown when the card offers another copy of something the run owns.</summary>
    public SceneObject? upgradeSymbol;

    public IAugment? Augment { get; private set; }

    /// <summary>The card itself, as something to press.</summary>
    public Button Button => Owner.Require<Button>();

    /// <param name="past">Shows the last copy taken, and not the next one to be had.</param>
    public void Set(IAugment augment, bool past)
    {
        // In the menus the run model still holds the run that was left.
        var owned = Scene.Find<Restaurant>() is null ? 0 : RunData.Inst.GetCountOfAugment(augment);

        Augment = augment;
        ShowTexts(augment.GetTitle(), augment.GetDescription(past ? owned - 1 : owned));
        ShowIcon(augment);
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

    /// <param name="augment">None leaves the place empty.</param>
    protected void ShowIcon(IAugment? augment)
    {
        if (augmentIconParent is not null && augment is not null)
            AugmentIconHelpers.SetupIcon(augmentIconParent, augment);
        else
            augmentIconParent?.DestroyAllChildren();
    }
}
