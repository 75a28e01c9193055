using Tidewick.Engine.Graphics;
using Tidewick.Engine.Text;
using Tidewick.Engine.UI;
using Tidewick.Engine.UI.Widgets;
using Tidewick.Runtime.Game.Control;
using Tidewick.Runtime.Game.Progress;
using Tidewick.Runtime.Game.Run;
using Tidewick.Runtime.Util;
using Tidewick.Runtime.Util.Tweening;

namespace Tidewick.Runtime.Game.UserInterface;

/// <summary>Shows a perk, as a slot, an entry of the list or a large card. Every part is optional.</summary>
public sealed class PerkUi : Component
{
    private const float PickedScale = 0.9f;
    private const float ScaleSeconds = 0.3f;

    public Image? perkIconBase;
    public Sprite? unlockedBaseSprite;
    public Sprite? lockedBaseSprite;
    public Label? description;
    public Label? title;
    public SceneObject? iconAnchor;

    /// <summary>Holds the two buttons, and is shown once the card has been clicked.</summary>
    public SceneObject? buttonParent;

    public Button? clearButton;
    public Button? changeButton;
    public SceneObject? locked;

    /// <summary>Shown while there is no perk.</summary>
    public SceneObject? empty;

    /// <summary>Marks a perk that is in another slot.</summary>
    public Image? disabled;

    private bool _isUnlocked;

    public Perk? CurrentPerk { get; private set; }

    public Button? SelfButton => Owner.Get<Button>();

    /// <param name="onOtherSelect">Runs first at a click, for deselecting the other cards.</param>
    public void Set(
        Perk? perk,
        Action? onClear = null,
        Action? onChange = null,
        Action? onOtherSelect = null,
        Action? onClick = null)
    {
        CurrentPerk = perk;
        _isUnlocked = perk is null || GameStateMachine.Current.SaveGameManager.IsProgressUnlocked(perk);
        Offer(changeButton, _isUnlocked ? onChange : null);
        Offer(clearButton, _isUnlocked && perk is not null ? onClear : null);
        Deselect();
        SelfButton?.SetListener(() =>
        {
            onOtherSelect?.Invoke();
            ShowButtons();
            PassFocusToButtons();
            onClick?.Invoke();
        });
        Show(perk);
    }

    public void ShowButtons() => buttonParent?.SetActive(_isUnlocked);

    public void Deselect() => buttonParent?.SetActive(false);

    public void AnimateSmall() => ScaleIcon(PickedScale, EasingFunctions.EaseOutBack);

    public void AnimateBig() => ScaleIcon(1, EasingFunctions.EaseInBack);

    private static void Offer(Button? button, Action? action)
    {
        button?.SetListener(action);
        button?.Interactable = action is not null;
        button?.Owner.SetActive(action is not null);
    }

    private void Show(Perk? perk)
    {
        var known = _isUnlocked ? perk : null;
        var iconBase = perk is null ? null : _isUnlocked ? unlockedBaseSprite : lockedBaseSprite;
        perkIconBase?.Sprite = iconBase;
        title?.Text = known?.GetTitle() ?? "";
        description?.Text = known?.GetDescription(0) ?? perk?.GetUnlockConditionText() ?? "";
        empty?.SetActive(perk is null);
        locked?.SetActive(!_isUnlocked);
        disabled?.Enabled = _isUnlocked;
        if (iconAnchor is not null && known is not null)
            AugmentIconHelpers.SetupIcon(iconAnchor, known);
        else
            iconAnchor?.DestroyAllChildren();
    }

    /// <summary>Lets a second press of the key that picked the card act on it.</summary>
    private void PassFocusToButtons()
    {
        if (SelfButton is { IsSelected: true })
            (changeButton ?? clearButton)?.Select();
    }

    private void ScaleIcon(float scale, Func<float, float> ease)
    {
        if (perkIconBase?.Owner is not { } icon)
            return;

        Tween.SequentialTween.Create(icon, deltaTime: Tween.RealTime)
            .Scale(icon, new Vector2(scale), ScaleSeconds, ease)
            .StartTween();
    }
}
