/*
 * Compares the ingredients on a mat with each hidden code's placement and records a match in the
 * active save. The definitions are loaded in OnCreated, so a TryUnlock before that has nothing to
 * compare. TryUnlock hands the placed ingredients to UnlockMatches and logs what that throws
 * instead of passing it to the caller.
 */
using Tidewick.Engine.Hosting;
using Tidewick.Runtime.Game.Control;
using Tidewick.Runtime.Game.Play.FoodProcessors.SushiMat;
using Tidewick.Runtime.Game.Progress;
using Tidewick.Runtime.Game.UserInterface;
using Tidewick.Runtime.Util;

namespace Tidewick.Runtime.Game.Run;

/// <summary>Unlocks a hidden code for good when its secret arrangement of ingredients is rolled.</summary>
public sealed class HiddenCodeUnlockManager : Component
{
    private HiddenUnlockCodeDefinition[] _availableHiddenUnlocks = [];

    public static OnNullCache<HiddenCodeUnlockManager> Instance => new(Scene.Find<HiddenCodeUnlockManager>);

    public void TryUnlock(IngredientsOnMat ingredientsOnMat)
    {
        try
        {
            UnlockMatches(ingredientsOnMat.GetIngredients());
        }
        catch (Exception exception)
        {
            Log.Error($"Could not unlock hidden code: {exception}");
        }
    }

    protected override void OnCreated() => _availableHiddenUnlocks = [.. ResourcesLoader.LoadAllHiddenUnlocks()];

    private void UnlockMatches(IIngredient[] placed)
    {
        var saves = GameStateMachine.Current.SaveGameManager;
        var unlocked = saves.ActiveSave.progress.unlockedHiddenUnlocks;
        foreach (var definition in _availableHiddenUnlocks)
        {
            // SequenceEqual wants the same ingredients in the same order and number, so two
            // swapped slots are no match.
            if (unlocked.Contains(definition.code) || !placed.SequenceEqual(definition.ingredientPlacementNeeded))
                continue;
            Log.Info($"Unlocked hidden code: {definition.code}");
            UnlockNotification.CreateAndShow(Owner);
            // Added before the save is written, so that the code is stored with it and later rolls
            // skip it.
            unlocked.Add(definition.code);
            saves.SaveActiveGame();
        }
    }
}
