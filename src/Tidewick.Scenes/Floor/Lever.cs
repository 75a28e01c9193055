/*
 * Builds the knife with its picture, cooldown ring and key cap, and a locked look that stands at
 * the same place. LockedStation asks Knife.IsUnlocked through a delegate, so the state is read
 * when needed and not fixed while building.
 */
using Tidewick.Runtime.Game.Play;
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
        var capPlace = Screen.Offset(6, 92);
        var knife = new Knife
        {
            inputActionReference = key,
            picture = Prop("KnifeLever").Tappable(120, 160).Holding(KeyCap(key).InWorld().At(capPlace)),
            cooldownDisplay = Ring(Palette.Goblin).At(Screen.Offset(0, -100)).Layered(Layer.Effects),
            flipSound = SoundEffectSelection.Named("Lever"),
            refusal = Refusing(),
        };
        // Separate from the knife's own refusal: this one moves the locked look, the other the
        // knife's picture.
        var locked = Refusing();
        return Node(knife)
            .Holding(
                knife.picture.With(knife.refusal),
                knife.cooldownDisplay,
                Group("Locked", LockedCap(key).At(capPlace)).With(locked))
            .With(new LockedStation { keys = [key], isLocked = static () => !Knife.IsUnlocked, look = locked })
            .At(Screen.At(1854, 530));
    }
}
