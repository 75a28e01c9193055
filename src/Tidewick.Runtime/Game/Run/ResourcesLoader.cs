/*
 * Turns the names in saves into content, and picks the assets for the default dish and the
 * difficulty icons. Dishes and ingredients are looked up by a path that ends in the name, while
 * augments are searched by their Name.
 */
using System.Collections.Immutable;
using Tidewick.Engine.Assets;
using Tidewick.Engine.Graphics;
using Tidewick.Runtime.Game.Progress;
using Tidewick.Runtime.Game.Scriptables;

namespace Tidewick.Runtime.Game.Run;

/// <summary>Finds content by the ids that saves hold. An id that the game does not know gives none.</summary>
public static class ResourcesLoader
{
    public static ScriptableRecipe? LoadDishFromName(string? name) =>
        Content.TryLoad<ScriptableRecipe>("Dishes/" + name);

    public static ScriptableRecipe GetDefaultDish() => Content.Load<ScriptableRecipe>("Dishes/RiceOnigiri");

    public static Ingredient? LoadIngredientFromName(string? name) =>
        Content.TryLoad<Ingredient>("Ingredients/" + name);

    /// <summary>
    /// The match is exact, case included. RunData restores owned augments, their tokens and their
    /// saves through this, so renaming an augment cuts it off from saves that hold the old name.
    /// </summary>
    public static IAugment? LoadAugmentFromName(string? name) =>
        Content.LoadAll<Augment>("Augments").FirstOrDefault(augment => augment.Name == name);

    public static ImmutableArray<HiddenUnlockCodeDefinition> LoadAllHiddenUnlocks() =>
        Content.LoadAll<HiddenUnlockCodeDefinition>("HiddenUnlocks");

    /// <summary>
    /// Baby, like a value without an arm of its own, gets the last icon.
    /// </summary>
    public static Sprite LoadDifficultyImage(GameDifficulty difficulty) => Content.Load<Sprite>(difficulty switch
    {
        GameDifficulty.Normal => "Art/Icon_Adult",
        GameDifficulty.Chef => "Art/Icon_Chef",
        GameDifficulty.King => "Art/Icon_King",
        GameDifficulty.Devil => "Art/Icon_Devil",
        _ => "Art/Icon_Baby",
    });
}
