using Tidewick.Engine.Graphics;
using Tidewick.Engine.Input.Actions;
using Tidewick.Engine.Timing;
using Tidewick.Engine.UI.Pointers;
using Tidewick.Runtime.Game.Play.HUD;
using Tidewick.Runtime.Game.Run;
using Tidewick.Runtime.Util;
using Tidewick.Runtime.Util.LightStateMachine;

namespace Tidewick.Runtime.Game.Play.Utensils;

/// <summary>The lever that reverses the serving belt. Hidden until unlocked, it cools down after a flip.</summary>
public sealed class Knife : Component, IRestaurantInteractable, IPointerDownHandler
{
    /// <summary>Seconds, before augments.</summary>
    public const float KnifeCooldownTime = 18;

    public required InputAction inputActionReference;

    /// <summary>Drawn pointing backward. What hangs below it, such as the key cap, comes and goes with it.</summary>
    public required SpriteRenderer picture;

    public required ProgressCircle cooldownDisplay;
    public required SoundEffectSelection flipSound;

    /// <summary>Answers a press while it cools down. It is on the picture, so it is heard only once unlocked.</summary>
    public required Refusal refusal;

    private readonly SlimStateMachine<SlimState> _stateMachine = new();

    public bool Interactable { get; set; }

    /// <summary>The saved record itself, which the lever edits in place.</summary>
    public KnifeSaveState State { get; private set; } = new();

    public float ConveyorDirection => State.direction;

    public static bool IsUnlocked => RunData.Inst.Restaurant.HasKnifeUnlocked();

    private SlimState WaitForUnlockState => new() { onUpdate = WaitForUnlock };

    private SlimState SelectionState => new() { onUpdate = Select };

    private SlimState CooldownState => new() { onUpdate = CoolDown };

    private SlimState ForwardState => new() { onAction = () => Flip(-1) };

    private SlimState BackwardState => new() { onAction = () => Flip(1) };

    public void Setup(KnifeSaveState knifeSaveState)
    {
        State = knifeSaveState;

        // A flip starts a cooldown at 1, so more can only come from a damaged save, and would hold the lever for longer
        // than a cooldown lasts.
        State.cooldown = Math.Min(State.cooldown, 1);
        Hide();
    }

    public void OnUpdate()
    {
        _stateMachine.CurrentState?.onUpdate();
        if (inputActionReference.WasPressedThisFrame)
            Act();
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        if (this.AcceptsTaps())
            Act();
        else
            refusal.Refuse();
    }

    protected override void OnCreated() => Hide();

    private void Hide()
    {
        picture.Owner.SetActive(false);
        cooldownDisplay.Owner.SetActive(false);
        _stateMachine.ChangeState(WaitForUnlockState);
    }

    private void Act()
    {
        var action = _stateMachine.CurrentState?.onAction ?? SlimState.Nothing;
        if (action == SlimState.Nothing)
            refusal.Refuse();
        else
            action();
    }

    private void WaitForUnlock()
    {
        if (!IsUnlocked)
            return;

        picture.Owner.SetActive(true);
        PointAlongBelt();
        _stateMachine.ChangeState(SelectionState);
    }

    private void Select()
    {
        if (!IsUnlocked)
        {
            Hide();
            return;
        }

        cooldownDisplay.Owner.SetActive(false);
        if (State.cooldown > 0)
        {
            _stateMachine.ChangeState(CooldownState);
            return;
        }

        // Counts the lever's becoming ready, at the start of a day and on unlocking as well as after each flip.
        RunData.Inst.RunStatistics[RunStatType.ConveyorDirectionFlipCount].Increment();
        _stateMachine.ChangeState(State.direction > 0 ? ForwardState : BackwardState);
    }

    private void CoolDown()
    {
        var seconds = RunData.Inst.Restaurant.GetKnifeCooldown(KnifeCooldownTime);

        // Cards that take the cooldown below nothing would otherwise make it count upward, and hold the lever for good.
        State.cooldown = seconds > 0 ? Math.Max(0, State.cooldown - (Time.Delta / seconds)) : 0;
        cooldownDisplay.SetProgress(State.cooldown);
        cooldownDisplay.Owner.SetActive(true);
        if (State.cooldown == 0)
            _stateMachine.ChangeState(SelectionState);
    }

    private void Flip(float direction)
    {
        State.direction = direction;
        State.cooldown = 1;
        PointAlongBelt();
        flipSound.Play();
        _stateMachine.ChangeState(SelectionState);
    }

    private void PointAlongBelt() => picture.FlipX = State.direction > 0;
}
