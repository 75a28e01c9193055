/*
 * Lists the stored runs in their slots and sends the chosen one on its way. StartGame continues an
 * old run, opens the perk screen, or begins a fresh run directly. SelectedSlot is the slot that
 * the buttons act on, and _isLeaving blocks a second departure once the paper is going. OnCreated
 * must run before OnEnabled and OnFrame, since it sets the animation and the first selection.
 */
using System.Collections.Immutable;
using Tidewick.Engine.UI;
using Tidewick.Engine.UI.Widgets;
using Tidewick.Runtime.Game.Control;
using Tidewick.Runtime.Game.Progress;
using Tidewick.Runtime.Game.Run;
using Tidewick.Runtime.Util.Tweening;

namespace Tidewick.Runtime.Game.UserInterface;

/// <summary>The sheet of save slots, from which a run is continued, begun or deleted.</summary>
public sealed class ChooseSaveGame : Component
{
    public const int SlotCount = RunStateManager.SlotCount;

    /// <summary>Seconds between the paper's leaving and the main menu's return.</summary>
    private const float BackDelay = 0.2f;

    /// <summary>Holds the biome toggles.</summary>
    public required SceneObject biomeParent;

    public required CanvasGroup saveGameCanvasGroup;

    /// <summary>Where the paper waits; a sibling of it.</summary>
    public required SceneObject offscreenAnchor;

    public required SceneObject paper;
    public required Button startGameButton;
    public required Button deleteGameButton;

    private PaperAnimation _paperAnimation = null!;
    /// <summary>
    /// Needed besides the canvas group, because a ButtonShortcut clicks its button without looking
    /// at Interactable.
    /// </summary>
    private bool _isLeaving;

    public SaveGameSlot SelectedSlot { get; private set; } = null!;

    /// <summary>
    /// Searched anew at each call. The position in this array is the index of the run shown there,
    /// so there must be at least SlotCount slots.
    /// </summary>
    public ImmutableArray<SaveGameSlot> Slots => Owner.FindAllBelow<SaveGameSlot>();

    public Biome SelectedBiome => SelectedSlot.SelectedBiome;

    public void SelectSlot(SaveGameSlot slot) => SelectedSlot = slot;

    public void SetCanvasGroupInteractability(bool interactable) => saveGameCanvasGroup.Interactable = interactable;

    public void StartGame()
    {
        if (_isLeaving)
            return;

        var machine = GameStateMachine.Current;
        SelectedSlot.SetSlot();
        if (!SelectedSlot.LoadOldRunIfExists())
        {
            if (machine.SaveGameManager.CanConfigureRun())
            {
                // The perk screen prepares the fresh run itself when it starts. The paper is not
                // sent off here, so _isLeaving stays false.
                machine.ChangeState<ChoosePerksState>();
                return;
            }

            machine.SetFreshRunState();
        }

        // The run starts only after the paper has gone.
        Leave().StartTween(machine.StartRun);
    }

    public void DeleteGame()
    {
        new RunStateManager().DeleteRun(SelectedSlot.Index);
        // Reads all slots again, so the deleted run disappears from its slot. The selection stays
        // where it was.
        FillSlots();
    }

    public void Back()
    {
        if (!_isLeaving)
            Leave().Wait(BackDelay).StartTween(() => GameStateMachine.Current.ChangeState<MainMenuState>());
    }

    protected override void OnCreated()
    {
        _paperAnimation = new PaperAnimation(paper, offscreenAnchor.LocalPosition);
        _paperAnimation.SetOffscreen();
        SelectedSlot = Slots[0];
        FillSlots();
    }

    protected override void OnEnabled() => _paperAnimation.AnimateToScreen(EasingFunctions.EaseOutCubic).StartTween();

    /// <summary>
    /// Checked each frame, as both the selection and the slot's run can change.
    /// </summary>
    protected override void OnFrame() => deleteGameButton.Interactable = SelectedSlot.HasRun();

    private void FillSlots()
    {
        var runs = new RunStateManager();
        for (var index = 0; index < SlotCount; index++)
            Slots[index].SetupSlot(index, runs.GetRunState(index));
    }

    /// <summary>Once the paper is going, neither start nor back can be chosen after all.</summary>
    private ITween Leave()
    {
        _isLeaving = true;
        SetCanvasGroupInteractability(false);
        return _paperAnimation.AnimateOffScreen(EasingFunctions.EaseInCubic);
    }
}
