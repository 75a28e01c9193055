/*
 * Advances the cooker's shared Timer each frame and, once it passes 1, delivers the batch and
 * moves on to the feedback state. Enter leaves Timer alone, so a batch restored from a save goes
 * on where it stopped.
 */
using Tidewick.Engine.Timing;
using Tidewick.Runtime.Util.Tweening;

namespace Tidewick.Runtime.Game.Play.Producer.States;

/// <summary>The cooker works on a batch, from wherever its timer stands.</summary>
public sealed class ProducerProduceState : RiceCookerState
{
    public WobbleData wobbleData = new() { xWobbleIntensity = Vector2.One, yWobbleIntensity = Vector2.One };

    private Wobbler _wobbler = new();

    public override void Enter()
    {
        _wobbler = new Wobbler();
        RiceCooker.StartCookingSound();
        RiceCooker.SetClosedImage();
    }

    public override void OnUpdate()
    {
        _wobbler.AnimateWobble(RiceCooker.producerVisuals, wobbleData, speed: 1);
        // With 10 seconds of cooking time, a frame of 0.02 seconds adds 0.002.
        RiceCooker.Timer += Time.Delta / RiceCooker.GetCookingTime();
        RiceCooker.SetProgress(RiceCooker.Timer);
        if (RiceCooker.Timer > 1)
            FinishBatch();
    }

    public override bool OnClick() => false;

    public override bool IsOn() => true;

    private void FinishBatch()
    {
        // Enter does not reset this, so without it the next batch would be finished on its first
        // frame.
        RiceCooker.Timer = 0;
        RiceCooker.producerVisuals.LocalScale = Vector2.One;
        RiceCooker.StopCookingSound();
        RiceCooker.PlayDingSound();
        RiceCooker.FillUpContainer();
        stateMachine!.ChangeState<ProducerFeedbackState>();
    }
}
