using Tidewick.Runtime.Game.Run;

namespace Tidewick.Runtime.Game.Play;

/// <summary>Switches its object off unless, when it is created, the run's menu holds a juice.</summary>
public sealed class EnableIfJuiceRecipeInBuild : Component
{
    protected override void OnCreated() => Owner.SetActive(RunData.Inst.Recipe.HasJuiceRecipe());
}
