using Tidewick.Engine.Audio;
using Tidewick.Engine.Graphics;
using Tidewick.Engine.Graphics.Animation;
using Tidewick.Engine.Hosting;
using Tidewick.Engine.Input.Actions;
using Tidewick.Engine.UI.Pointers;
using Tidewick.Runtime.Game.Play.CashRegister.States;
using Tidewick.Runtime.Game.Run;
using Tidewick.Runtime.Util;
using Tidewick.Runtime.Util.StateMachine;

namespace Tidewick.Runtime.Game.Play.CashRegister;

/// <summary>
/// Drops into view when the rent is due, and prints it as a dish for the landlord. It hides at its parent's origin.
/// </summary>
public sealed class PiggyBank : Component, IRestaurantInteractable, IPointerDownHandler
{
    public const string ShowBillTrigger = "Appear";
    public const string HideBillTrigger = "Hide";
    public const string RattleTrigger = "Rattle";

    private const float DenyPitch = 0.8f;

    private static readonly Color Grey = new(0.5f, 0.5f, 0.5f);

    /// <summary>A sibling that marks where the piggy hangs while it is shown.</summary>
    public required SceneObject droppedPosition;

    public required SceneObject chainsAndLock;
    public required SpriteRenderer[] toGreyOut;
    public required InputAction piggyInputAction;
    public required AudioClip denySoundPiggy;

    /// <summary>Raised when a payment starts.</summary>
    public event Action? OnRentPaid;

    public bool Interactable { get; set; }

    /// <summary>True while the bill is being printed.</summary>
    public bool IsPressed => State?.IsPressed() ?? false;

    public Vector2 DroppedPosition => droppedPosition.LocalPosition;

    private StateMachine StateMachine => Owner.GetOrAddComponent<StateMachine>();

    private PiggyState? State => StateMachine.GetState<PiggyState>();

    public void OnUpdate()
    {
        if (piggyInputAction.WasPressedThisFrame)
            PressPiggy();
        State?.OnUpdate();
    }

    public void OnPointerDown(PointerEvent pointer) => PressPiggy();

    public void PressPiggy()
    {
        if (this.AcceptsTaps())
            State?.OnClick();
    }

    /// <summary>Pays unasked, if it can, for a landlord who is about to starve.</summary>
    public void TryPrintBillForLowHealth()
    {
        if (RunData.Inst.CanPayRent() && !IsPressed)
            PrintBill();
    }

    public void ClearOnRentPaidListeners() => OnRentPaid = null;

    public void CallOnRentPaid() => Listeners.Raise(OnRentPaid, Owner);

    public void SetChainVisibility()
    {
        var canPay = RunData.Inst.CanPayRent();
        chainsAndLock.SetActive(!canPay);
        foreach (var renderer in toGreyOut)
            renderer.Color = canPay ? Color.White : Grey;
    }

    public void AnimateBill() => Owner.Require<Animator>().SetTrigger(ShowBillTrigger);

    public void HideBill() => Owner.Require<Animator>().SetTrigger(HideBillTrigger);

    public void RattleChains() => Owner.Require<Animator>().SetTrigger(RattleTrigger);

    public void PlayCashMoneySound() => Owner.Get<AudioSource>()?.Play();

    public void PlayNotEnoughMoneySound() =>
        LooseSoundEffect.CreateAndPlay(denySoundPiggy, DenyPitch, 1, loop: false, uiEffect: false);

    internal void PrintBill()
    {
        SetChainVisibility();
        StateMachine.ChangeState<PiggyPrintBillState>();
        CallOnRentPaid();
    }

    protected override void OnEnabled() => StateMachine.ChangeState<PiggyHideTransition>();
}
