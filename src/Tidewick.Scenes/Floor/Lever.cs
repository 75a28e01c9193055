using Tidewick.Runtime.Game.Play.Utensils;
using Tidewick.Runtime.Util;
using static Tidewick.Scenes.Floor.FloorParts;

namespace Tidewick.Scenes.Floor;

/// <summary>The knife, stuck in a block at the end of the counter, that reverses the serving belt.</summary>
public static class Lever
{
    public static Knife Build()
    {
        var key = InputSettings.Current.Player.Knife;
        var knife = new Knife
        {
            inputActionReference = key,
            picture = Prop("KnifeLever").Tappable(120, 160).Holding(KeyCap(key).InWorld().At(Screen.Offset(6, 92))),
            cooldownDisplay = Ring(Palette.Goblin).At(Screen.Offset(0, -100)).Layered(Layer.Effects),
            flipSound = SoundEffectSelection.Named("Lever"),
        };
        return Node(knife).Holding(knife.picture, knife.cooldownDisplay).At(Screen.At(1854, 530));
    }
}
