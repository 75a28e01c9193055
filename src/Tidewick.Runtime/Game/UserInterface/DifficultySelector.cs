/*
 * Lets the player move the active save's difficulty up or down among those unlocked. Both buttons
 * lead to Step, which writes straight into the save and then calls Show to redraw the picture,
 * name, rents and button states from it. OnFrame redraws too, once the active save is another
 * object than the one last shown.
 */
using Tidewick.Engine.Localization;
using Tidewick.Engine.Text;
using Tidewick.Engine.UI;
using Tidewick.Engine.UI.Widgets;
using Tidewick.Runtime.Game.Control;
using Tidewick.Runtime.Game.Progress;
using Tidewick.Runtime.Game.Run;
using Tidewick.Runtime.Util;

namespace Tidewick.Runtime.Game.UserInterface;

/// <summary>Steps through the unlocked difficulties. The choice is written with the next meta save.</summary>
public sealed class DifficultySelector : Component
{
    public required Image difficultyImage;
    public required Label difficultyName;
    public required Label summary;
    public required Button leftButton;
    public required Button rightButton;

    private SaveGame? _shownSave;

    private static SaveGameManager Saves => GameStateMachine.Current.SaveGameManager;

    protected override void OnEnabled()
    {
        leftButton.SetListener(() => Step(-1));
        rightButton.SetListener(() => Step(1));
        Show();
    }

    protected override void OnFrame()
    {
        // The cloud's copy may be merged in while the screen is open.
        if (_shownSave != Saves.ActiveSave)
            Show();
    }

    /// <summary>
    /// With 0, 1 and 2 unlocked and 2 selected, CanStep(1) looks for 3, finds nothing and so
    /// disables the right button.
    /// </summary>
    private static bool CanStep(int by) =>
        Saves.GetUnlockedDifficulties().Contains(Saves.ActiveSave.selectedGameDifficulty + by);

    private void Step(int by)
    {
        // Asked again at the press, since the active save may have been replaced after the buttons
        // were last drawn.
        if (CanStep(by))
            Saves.ActiveSave.selectedGameDifficulty += by;
        Show();
    }

    private void Show()
    {
        _shownSave = Saves.ActiveSave;
        var difficulty = _shownSave.selectedGameDifficulty;
        var rents = GameStateMachine.Current.baseValues.ActiveDifficulty(difficulty).rents;
        difficultyImage.Sprite = ResourcesLoader.LoadDifficultyImage(difficulty);
        difficultyName.Text = Strings.Get($"Perks_Difficulty_{difficulty}");
        // Shows the number of rents and the last one, so the list must hold at least one:
        // rents[^1] throws on an empty array.
        summary.Text = Strings.Format("Perks_Rents", rents.Length, TMPFormat.FormatMoneyValue(rents[^1]));
        leftButton.Interactable = CanStep(-1);
        rightButton.Interactable = CanStep(1);
    }
}
