/*
 * Cooks rice in batches and holds what the cooking states share: the progress in Timer, the
 * pictures, the sounds and the way to the container. SetupState picks the first state from a save.
 * After that a tap or the key goes through OnInteract to the current state's OnClick, and OnUpdate
 * passes each frame on to that state. The states call back into the methods here to show progress,
 * change the look and deliver the batch. Only Timer is saved, so a cooker that was showing its
 * finished rice comes back idle.
 */
using Tidewick.Engine.Audio;
using Tidewick.Engine.Graphics;
using Tidewick.Engine.Input.Actions;
using Tidewick.Engine.UI;
using Tidewick.Engine.UI.Pointers;
using Tidewick.Runtime.Game.Play.Producer.States;
using Tidewick.Runtime.Game.Run;
using Tidewick.Runtime.Util;
using Tidewick.Runtime.Util.StateMachine;

namespace Tidewick.Runtime.Game.Play.Producer;

/// <summary>Cooks a batch of rice into the rice container, which cannot be refilled in any other way.</summary>
public sealed class RiceCooker : Component, IRestaurantInteractable, IPointerDownHandler
{
    public required RiceCookerStats riceCookerStats;
    public required RiceCookerStateImages riceCookerImages;

    /// <summary>What wobbles while cooking.</summary>
    public required SceneObject producerVisuals;

    public required SpriteRenderer riceCookerImageReference;
    public required SceneObject steam;
    public required SceneObject progressVisuals;
    public required Image progressImage;
    public required AudioSource cookingSound;
    public required AudioSource finishSound;
    public required InputAction pressedInputAction;

    /// <summary>Answers a tap while it cooks.</summary>
    public required Refusal refusal;

    private bool _used;

    /// <summary>The progress of the batch, from 0 to 1.</summary>
    public float Timer { get; set; }

    public bool Interactable { get; set; }

    private Restaurant Restaurant => field ??= Owner.RequireAbove<Restaurant>();

    private StateMachine StateMachine => Owner.GetOrAddComponent<StateMachine>();

    private RiceCookerState? State => StateMachine.GetState<RiceCookerState>();

    public void SetupState(RiceCookerSaveState riceCookerSave)
    {
        // A negative saved timer counts as no batch. One of 0.4 resumes cooking with 60 percent
        // still to go.
        Timer = Math.Max(0, riceCookerSave.timer);
        if (Timer > 0)
            StateMachine.ChangeState<ProducerProduceState>();
        else
            StateMachine.ChangeState<ProducerIdleState>();
    }

    public RiceCookerSaveState ToSave() => new() { timer = Timer };

    public void OnUpdate()
    {
        if (pressedInputAction.WasPressedThisFrame)
            OnInteract();
        State?.OnUpdate();
    }

    public void OnPointerDown(PointerEvent pointer) => OnInteract();

    public bool IsOn() => State?.IsOn() ?? false;

    /// <summary>
    /// Worked out on each call. The producing state asks every frame, so a changed cooking time
    /// also affects a batch already under way.
    /// </summary>
    public float GetCookingTime() => RunData.Inst.Restaurant.GetRiceCookerTime(riceCookerStats.productionTime);

    public void FillUpContainer()
    {
        var run = RunData.Inst;
        // Rounded up, so a fraction still yields a whole unit: a rate of 5 at a ratio of 1.5 gives
        // 7.5 and so 8.
        var amount = (int)MathF.Ceiling(run.Restaurant.GetRiceCookerProductionRatio() * riceCookerStats.productionRate);
        Restaurant.ContainerOf(riceCookerStats.product)?.AddToContainer(amount);
        // Counts what was cooked, without asking how much of it the container took.
        run.RunStatistics[RunStatType.RiceProducedAmount].Add(amount);
    }

    public bool HasBeenUsed() => _used;

    public void ClearUsed() => _used = false;

    public void SetProgress(float f)
    {
        progressVisuals.SetActive(true);
        progressImage.FillAmount = f;
    }

    public void DisableProgress() => progressVisuals.SetActive(false);

    public void SetClosedImage() => Show(riceCookerImages.closedSprite, steaming: false);

    public void SetOpenEmptyImage() => Show(riceCookerImages.openEmptySprite, steaming: false);

    public void SetOpenRiceImage() => Show(riceCookerImages.openRiceSprite, steaming: true);

    public void PlayDingSound() => finishSound.Play();

    public void StartCookingSound() => cookingSound.Play();

    public void StopCookingSound() => cookingSound.Stop();

    private void OnInteract()
    {
        if (!this.AcceptsTaps())
        {
            refusal.Refuse();
            return;
        }

        Restaurant.CloseRefill();
        // Having no state yet is answered like a refusal, because null is not true either.
        if (State?.OnClick() != true)
            refusal.Refuse();
        // A tap that the state turns down still counts as use; one turned away by the check above
        // does not.
        _used = true;
    }

    private void Show(Sprite picture, bool steaming)
    {
        riceCookerImageReference.Sprite = picture;
        steam.SetActive(steaming);
    }
}
