using Tidewick.Engine.UI.Pointers;
using Tidewick.Runtime.Game.Run;

namespace Tidewick.Runtime.Game.UserInterface;

/// <summary>A card at full size, for reading what a tile stands for. A press puts it away.</summary>
public sealed class AugmentDetail : AugmentUI, IPointerDownHandler
{
    /// <summary>Takes the place of any other panel under the same parent.</summary>
    public void Show()
    {
        foreach (var panel in Owner.Parent!.FindAllBelow<AugmentDetail>(includeInactive: true))
            panel.Owner.SetActive(panel == this);
    }

    public void Show(IAugment augment, bool past)
    {
        Set(augment, past);
        Show();
    }

    public void OnPointerDown(PointerEvent pointer) => Owner.SetActive(false);
}
