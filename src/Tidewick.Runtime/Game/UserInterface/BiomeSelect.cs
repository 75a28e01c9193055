using Tidewick.Runtime.Game.Run;

namespace Tidewick.Runtime.Game.UserInterface;

/// <summary>Shows whether runs are set in its biome, which they are only for the cave.</summary>
public sealed class BiomeSelect : Component
{
    public required Biome biome;
    public required SceneObject unselected;
    public required SceneObject selected;

    protected override void OnFrame()
    {
        selected.SetActive(biome == Biome.Cave);
        unselected.SetActive(biome != Biome.Cave);
    }
}
