/*
 * Lets the player fill a fixed number of perk slots and then start the run. The loadout lives in
 * the active save's list, and the slot cards are rebuilt from it after each change. OpenLid hands
 * the perk list a callback for one slot, and Choose closes the lid, stores the pick and saves.
 * _lidOpen decides which of the two card groups takes input and what Back does, while _isLeaving
 * lets the screen be left only once.
 */
using Tidewick.Engine.Graphics;
using Tidewick.Engine.UI;
using Tidewick.Engine.UI.Widgets;
using Tidewick.Runtime.Game.Control;
using Tidewick.Runtime.Game.Progress;
using Tidewick.Runtime.Game.Run;
using Tidewick.Runtime.Util;
using Tidewick.Runtime.Util.Tweening;

namespace Tidewick.Runtime.Game.UserInterface;

/// <summary>The loadout of a fresh run. Changing a slot lifts a lid, under which lies the list of all perks.</summary>
public sealed class ChoosePerks : Component
{
    private const float CoverAlpha = 0.8f;

    private static readonly Vector2 PaperOnScreen = new(0, -30);
    private static readonly Vector2 LidOffScreen = new(-200, 1300);

    public required SceneObject paper;
    public required SceneObject lid;
    public required PerkSelection perkSelection;
    public required Func<PerkUi> cardTemplate;
    public required SceneObject perkParent;

    /// <summary>The large card of the slot that was clicked.</summary>
    public required PerkUi detailView;

    public required Graphic cover;
    public required SceneObject tooManyRecipesWarning;
    public required CanvasGroup selectedPerksGroup;
    public required CanvasGroup allPerksGroup;
    public required Button startGameButton;

    private readonly List<PerkUi> _slots = [];
    private PaperAnimation _paperAnimation = null!;
    private PaperAnimation _animationForLid = null!;
    /// <summary>
    /// Index of the slot last clicked, or -1 before the first click. CloseLid returns the focus to
    /// it.
    /// </summary>
    private int _selectedSlot = -1;
    private bool _lidOpen;
    private bool _isLeaving;

    private static GameStateMachine Machine => GameStateMachine.Current;

    private static int PerkAmount => Machine.baseValues.perkCount;

    /// <summary>The loadout's ids, with an empty one for each free slot.</summary>
    private static List<string> PerkNames
    {
        get
        {
            // This is the save's own list and not a copy: the padding and what Fill writes go
            // straight into the active save. With a perkCount of 3, a list of one id gains two
            // empty ones.
            var names = Machine.SaveGameManager.ActiveSave.perkWorkbench.selectedPerks;
            while (names.Count < PerkAmount)
                names.Add("");
            return names;
        }
    }

    /// <summary>
    /// Has null for a free slot, and for a name that loads as something other than a perk. Indices
    /// match the slots.
    /// </summary>
    private static Perk?[] SelectedPerks =>
        [.. PerkNames.Select(name => ResourcesLoader.LoadAugmentFromName(name) as Perk)];

    public void Back()
    {
        // With the lid up, Back only lowers it and leaves the loadout as it was. It takes another
        // press to leave the screen.
        if (_lidOpen)
        {
            CloseLid(EasingFunctions.EaseOutBack);
        }
        else if (TryLeave())
        {
            FadeCover(0);
            _paperAnimation.AnimateOffScreen().StartTween(() => Machine.ChangeState<ChooseSaveGameState>());
        }
    }

    public void StartGame()
    {
        if (!TryLeave())
            return;

        // The run state must be fresh before StartRun, which goes on from it.
        Machine.SetFreshRunState();
        Machine.StartRun();
    }

    protected override void OnCreated()
    {
        _paperAnimation = new PaperAnimation(paper, onscreenAnchor: PaperOnScreen);
        // The lid's place in the scene is taken as its closed position, so it must be read before
        // the lid first moves. For the lid, animating off screen means opening.
        _animationForLid = new PaperAnimation(lid, LidOffScreen, lid.LocalPosition);
        _paperAnimation.SetOffscreen();
        SetCover(0);
        SetLidOpen(false);
    }

    protected override void OnFirstFrame()
    {
        BuildSlots();
        FadeCover(CoverAlpha);
        _paperAnimation.AnimateToScreen().StartTween();
    }

    /// <summary>
    /// True only for the first caller, which then has to carry out the leaving.
    /// </summary>
    private bool TryLeave()
    {
        if (_isLeaving)
            return false;

        selectedPerksGroup.Interactable = false;
        return _isLeaving = true;
    }

    private void SetCover(float alpha) => cover.Color = Color.Black with { A = alpha };

    private void FadeCover(float alpha) => Tween.SequentialTween.Create(Owner, deltaTime: Tween.RealTime)
        .GenericTween(() => cover.Color.A, SetCover, float.Lerp, alpha, PaperAnimation.Duration)
        .StartTween();

    private void BuildSlots()
    {
        var perks = SelectedPerks;
        perkParent.DestroyAllChildren();
        _slots.Clear();
        // Each pass of a foreach has its own slot variable, which the callbacks below capture. A
        // for loop would share one counter, and after the loop each card would act on the slot
        // past the last.
        foreach (var slot in Enumerable.Range(0, PerkAmount))
        {
            var card = perkParent.AddChild(cardTemplate());
            _slots.Add(card);
            card.Set(
                perks[slot],
                onClear: () => Fill(slot, null),
                onChange: () => OpenLid(slot),
                onOtherSelect: () => DeselectAllBut(card),
                onClick: () => Select(slot));
        }

        detailView.Set(null);
        // This only warns; StartGame does not check it.
        tooManyRecipesWarning.SetActive(new PerkRecipeSelector(Machine.baseValues).HasMoreThanOneInitialRecipe(perks));
    }

    private void DeselectAllBut(PerkUi kept)
    {
        foreach (var card in _slots.Where(card => card != kept))
        {
            card.Deselect();
            card.AnimateBig();
        }
    }

    private void Select(int slot)
    {
        _selectedSlot = slot;
        _slots[slot].AnimateSmall();
        detailView.Set(_slots[slot].CurrentPerk);
    }

    private void Fill(int slot, Perk? perk)
    {
        // The order matters: BuildSlots reads the list written here, replaces the cards and blanks
        // the detail view. Only then can the view be set and the new card be focused.
        PerkNames[slot] = perk?.GetId() ?? "";
        BuildSlots();
        detailView.Set(perk);
        _slots[slot].SelfButton?.Select();
    }

    private void OpenLid(int slot)
    {
        var perks = SelectedPerks;
        // Perks in use elsewhere, without the free slots. With A, none and B in the slots, opening
        // the first gives B, and opening the second gives A and B.
        Perk[] inOtherSlots = [.. perks.OfType<Perk>().Where(perk => perk != perks[slot])];
        perkSelection.Setup(perks[slot], perk => Choose(slot, perk), inOtherSlots);
        SetLidOpen(true);

        // The focus cannot rest on a card that the lid still covers.
        _animationForLid.AnimateOffScreen(EasingFunctions.EaseInCubic).StartTween(() =>
        {
            // The lid may have been closed again while it was still rising.
            if (_lidOpen)
                perkSelection.Focus();
        });
    }

    private void Choose(int slot, Perk? perk)
    {
        // Closing focuses the old card, which Fill then replaces and focuses anew. Saving comes
        // last, so that it includes the pick.
        CloseLid(EasingFunctions.EaseOutCubic);
        Fill(slot, perk);
        Machine.SaveGameManager.SaveActiveGame();
    }

    private void CloseLid(Func<float, float> ease)
    {
        SetLidOpen(false);
        _animationForLid.AnimateToScreen(ease).StartTween();
        _slots[_selectedSlot].SelfButton?.Select();
    }

    /// <summary>
    /// Input switches at once, before the lid has moved, and just one of the two groups has it.
    /// </summary>
    private void SetLidOpen(bool open)
    {
        _lidOpen = open;
        allPerksGroup.Interactable = open;
        selectedPerksGroup.Interactable = startGameButton.Interactable = !open;
    }
}
