/*
 * Builds the piggy bank above the screen, with a marker for where it comes to rest, and the
 * animations for its bill and chains. PiggyBank gets the marker, the chains and the key, and its
 * trigger names select the clips made in Motions.
 */
using Tidewick.Engine.Audio;
using Tidewick.Engine.Graphics.Animation;
using Tidewick.Runtime.Game.Play.CashRegister;
using Tidewick.Runtime.Util;
using Tidewick.Runtime.Util.Tweening;
using static Tidewick.Scenes.Floor.FloorParts;

namespace Tidewick.Scenes.Floor;

/// <summary>The piggy bank, which is let down from behind the beam on a rope.</summary>
public static class Piggy
{
    private const float PrintSeconds = 1.2f;
    private const float RetractSeconds = 0.15f;
    private const float RattleSeconds = 0.4f;

    /// <summary>
    /// Above the screen's top edge and at the same x as Dropped, so the way down is a straight 542
    /// pixels.
    /// </summary>
    private static readonly Vector2 Hidden = Screen.At(1722, -220);
    private static readonly Vector2 Dropped = Screen.At(1722, 322);
    private static readonly Vector2 BillInside = Screen.Offset(0, 20);
    private static readonly Vector2 BillOut = Screen.Offset(0, 100);

    public static SceneObject Build()
    {
        var key = InputSettings.Current.Player.Pay_Rent;
        var body = Group(
            "Body",
            Prop("PiggyBill").At(BillInside).As(out var bill),
            Prop("PiggyBank").As(out var pig),
            Prop("PiggyChains").As(out var chains));

        var piggy = Node(new PiggyBank
        {
            droppedPosition = Group("Dropped").At(Dropped - Hidden).As(out var dropped),
            chainsAndLock = chains.Owner,
            toGreyOut = [pig],
            piggyInputAction = key,
            denySoundPiggy = Clip("Deny"),
        });
        piggy.Holding(
                Prop("PiggyRope").At(Screen.Offset(0, -294)),
                body.Tappable(200, 180).Swaying(degrees: 2, seconds: 2.6f),
                KeyCap(key).InWorld().At(Screen.Offset(78, 98)))
            .With(
                Motions(bill.Owner, chains.Owner),
                new AudioSource { clip = Clip("Cash"), outputGroup = AudioManager.InGameGroup });
        // The marker is a sibling of the piggy, not its child, so it stays put while the piggy
        // moves. Both are placed relative to Hidden, which is why the marker's offset is Dropped -
        // Hidden.
        return Group("Piggy", dropped, piggy).At(Hidden);
    }

    /// <summary>
    /// Showing the bill starts from inside the bank, but hiding starts from wherever the bill is,
    /// so a half-printed one does not jump; at share 1 it is exactly inside. The rattle takes the
    /// chains through Swing three times while its reach shrinks, 9 at first and 4.5 halfway, and
    /// ends at no rotation.
    /// </summary>
    private static Animator Motions(SceneObject bill, SceneObject chains) => new()
    {
        Triggers =
        {
            [PiggyBank.ShowBillTrigger] = new AnimationClip(
                PrintSeconds,
                share => bill.LocalPosition = Vector2.Lerp(BillInside, BillOut, EasingFunctions.EaseOutCubic(share))),
            [PiggyBank.HideBillTrigger] = new AnimationClip(
                RetractSeconds,
                share => bill.LocalPosition = Vector2.Lerp(bill.LocalPosition, BillInside, share)),
            [PiggyBank.RattleTrigger] = new AnimationClip(
                RattleSeconds,
                share => chains.LocalRotation = 9 * (1 - share) * Swing(3 * share)),
        },
    };
}
