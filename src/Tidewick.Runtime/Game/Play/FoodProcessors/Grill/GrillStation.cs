/*
 * Feeds a group of grill fields and drives them, calling each one's OnUpdate after its own
 * state's. While locked, that state looks for a grill recipe in every update; once one is found,
 * it keeps a single cooking sound in step with the fields instead. Ingredients arrive through
 * OnAddIngredient, which turns them into a dish for a field to cook.
 */
using System.Collections.Immutable;
using Tidewick.Runtime.Game.Play.Container;
using Tidewick.Runtime.Game.Run;
using Tidewick.Runtime.Game.Scriptables;
using Tidewick.Runtime.Util;
using Tidewick.Runtime.Util.LightStateMachine;

namespace Tidewick.Runtime.Game.Play.FoodProcessors.Grill;

/// <summary>Lays an ingredient on its first free field. Hidden until the menu has a grill recipe.</summary>
public sealed class GrillStation : FoodProcessor
{
    /// <summary>What a dish that is left on too long turns into.</summary>
    public required GrillDish burntPoop;

    public required SoundEffectSelection grillSoundEffect;
    public required SceneObject[] unlockWhenGrillActive;

    private readonly SlimStateMachine<GrillStationState> _stateMachine = new();
    /// <summary>
    /// The one loop shared by all fields; null while nothing is grilling.
    /// </summary>
    private LooseSoundEffect.LooseSoundManager? _grillSound;

    public GrillDish Poop => burntPoop;

    public bool IsUnlocked { get; private set; }

    /// <summary>The same ones whether or not the grill is shown.</summary>
    public ImmutableArray<FoodContainerView> Containers => Owner.FindAllBelow<FoodContainerView>(includeInactive: true);

    public ImmutableArray<GrillField> GrillFields => Owner.FindAllBelow<GrillField>();

    private GrillStationState WaitForUnlockState => new(UnlockWithFirstRecipe);

    private GrillStationState UnlockedState => new(UpdateGrillSound);

    public void Setup(GrillFieldSaveState[] fieldsSave, FoodContainerSaveState[] containerSaves)
    {
        // Saves are matched to fields by position, and a field without one starts empty.
        foreach (var (index, grillField) in GrillFields.Index())
            grillField.Setup(fieldsSave.ElementAtOrDefault(index) ?? new GrillFieldSaveState());
        FoodContainerView.Restore(Containers, containerSaves);
        UnlockWithFirstRecipe();
    }

    public void OnUpdate()
    {
        _stateMachine.CurrentState!.onUpdate();
        foreach (var grillField in GrillFields)
            grillField.OnUpdate();
    }

    public int CountOccupiedFields()
    {
        var count = 0;
        foreach (var grillField in GrillFields)
        {
            if (grillField.IsOccupied())
                count++;
        }

        return count;
    }

    public override bool OnAddIngredient(IIngredient ingredient)
    {
        var toCook = RunData.Inst.Recipe.GetUnlockedGrillRecipes()
            .FirstOrDefault(recipe => recipe.IngredientsAreReady([ingredient]) != IngredientReadyPriority.NoFit);
        // Only the first recipe that fits is tried. Any stops at the first field that accepts, so
        // one ingredient never starts two dishes; with no field free the answer is false.
        return toCook is not null && GrillFields.Any(grillField => grillField.TryStartCook(toCook));
    }

    protected override void OnCreated()
    {
        _stateMachine.ChangeState(WaitForUnlockState);
        Show(false);
    }

    /// <summary>
    /// The loop is otherwise stopped only from OnUpdate, so it has to be ended here as well.
    /// </summary>
    protected override void OnDisabled() => StopGrillSound();

    private void UnlockWithFirstRecipe()
    {
        if (!RunData.Inst.Recipe.HasGrillRecipe())
            return;
        // UnlockedState does not look at the recipes again, so the grill stays unlocked from here
        // on.
        _stateMachine.ChangeState(UnlockedState);
        Show(true);
    }

    private void Show(bool shown)
    {
        IsUnlocked = shown;
        foreach (var part in unlockWhenGrillActive)
            part.SetActive(shown);
    }

    private void UpdateGrillSound()
    {
        if (GrillFields.Any(static grillField => grillField.IsGrilling()))
        {
            // Runs each frame, and the null check keeps it from starting a second loop over the
            // first.
            _grillSound ??= LooseSoundEffect.CreateAndPlay(
                grillSoundEffect.PickRandom(), pitch: 1, volume: 1, loop: true, uiEffect: false);
        }
        else
        {
            StopGrillSound();
        }
    }

    private void StopGrillSound()
    {
        _grillSound?.DestroyEarly();
        // Forgotten so that the next dish starts a new loop.
        _grillSound = null;
    }
}
