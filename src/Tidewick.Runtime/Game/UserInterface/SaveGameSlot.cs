/*
 * Shows one save slot as either empty or filled, and carries the player's choice of it to the
 * state machine. SetupSlot must run first, since it stores the index and run that the other
 * methods use. SelectSlot reports to the ChooseSaveGame above, whose SelectedSlot is read back
 * every frame to switch the marks. SetSlot and LoadOldRunIfExists then set the machine's active
 * slot index and run.
 */
using Tidewick.Engine.Assets;
using Tidewick.Engine.Graphics;
using Tidewick.Engine.UI;
using Tidewick.Runtime.Game.Control;
using Tidewick.Runtime.Game.Run;

namespace Tidewick.Runtime.Game.UserInterface;

/// <summary>The card of one save slot.</summary>
public sealed class SaveGameSlot : Component
{
    private const string Backgrounds = "UI/UI_Savegame_base";

    public required SceneObject filledSlotContent;
    public required SceneObject emptySlotContent;
    public required Image background;

    /// <summary>Shown while this is the selected slot.</summary>
    public required SceneObject[] selected;

    public required FilledSlotContentReferences filledSlotContentReferences;

    /// <summary>
    /// Null means an empty slot.
    /// </summary>
    private RunState? _state;

    public int Index { get; private set; }

    public Biome SelectedBiome => HasRun() ? Biome.Cave : Biome.Undefined;

    private ChooseSaveGame Screen => Owner.RequireAbove<ChooseSaveGame>();

    public void SetupSlot(int index, RunState? runState)
    {
        Index = index;
        // SelectedBiome depends on _state, so this precedes the choice of background: a run gives
        // Cave and sprite 6, an empty slot gives Undefined and sprite 2.
        _state = runState;
        background.Sprite = BackgroundOf(SelectedBiome);
        emptySlotContent.SetActive(runState is null);
        filledSlotContent.SetActive(runState is not null);
        if (runState is null)
            return;

        var (progress, difficulty) = filledSlotContentReferences;
        var rents = GameStateMachine.Current.baseValues.ActiveDifficulty(runState.difficulty).rents;
        // Rents paid out of all rents of the run's difficulty: three paid of eight reads 3/8.
        progress.Text = FormattableString.Invariant($"{runState.progressState.rentsPaid}/{rents.Length}");
        difficulty.Sprite = ResourcesLoader.LoadDifficultyImage(runState.difficulty);
    }

    public bool HasRun() => _state is not null;

    public void SelectSlot() => Screen.SelectSlot(this);

    /// <summary>Makes this the slot that the next run is saved in.</summary>
    public void SetSlot() => GameStateMachine.Current.activeSaveGameSlotIndex = Index;

    /// <summary>Makes this slot's run, if it has one, the run to start.</summary>
    public bool LoadOldRunIfExists()
    {
        // An empty slot leaves the machine's active run untouched and returns false.
        if (HasRun())
            GameStateMachine.Current.activeRunState = _state;
        return HasRun();
    }

    protected override void OnFrame()
    {
        foreach (var mark in selected)
            mark.SetActive(Screen.SelectedSlot == this);
    }

    private static Sprite BackgroundOf(Biome biome) => Content.LoadAll<Sprite>(Backgrounds)[biome switch
    {
        Biome.Underwater => 0,
        Biome.Cave => 6,
        _ => 2,
    }];
}
