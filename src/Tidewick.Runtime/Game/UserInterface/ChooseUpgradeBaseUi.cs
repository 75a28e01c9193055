using Tidewick.Engine.Graphics;
using Tidewick.Engine.Text;
using Tidewick.Engine.UI;
using Tidewick.Engine.UI.Widgets;
using Tidewick.Runtime.Game.Control;
using Tidewick.Runtime.Game.Run;
using Tidewick.Runtime.Util;
using Tidewick.Runtime.Util.Tweening;

namespace Tidewick.Runtime.Game.UserInterface;

/// <summary>
/// Deals up to three cards, of which the player takes one. It plays in real time, over the frozen restaurant.
/// </summary>
public abstract class ChooseUpgradeBaseUi : Component
{
    protected const int PickAmount = 3;

    // In real seconds.
    private const float AcceptDelay = 0.75f;
    private const float FadeTime = 0.3f;
    private const float FlightTime = 0.15f;
    private const float ShowOffTime = 0.6f;

    private const float ShowOffScale = 1.1f;

    public required Func<AugmentUI> augmentUiTemplate;
    public required Button confirmButton;
    public required Button rerollButton;
    public required Graphic background;

    /// <summary>Where cards and buttons leave to.</summary>
    public required SceneObject lowerAnimationAnchor;

    /// <summary>Where cards and buttons come from.</summary>
    public required SceneObject upperAnimationAnchor;

    /// <summary>The cards' places. Those without a card are switched off, so that a row of them closes up.</summary>
    public required SceneObject[] anchors;

    /// <summary>Of the backdrop, from 0 to 255.</summary>
    public required float endColorAlpha;

    private List<IAugment> _augmentsUpForGrabs = [];
    private List<AugmentUI> _cards = [];
    private DelayTimer _delayTimer = null!;
    private LiveLabel<int> _rerollsLeft = null!;
    private bool _isLeaving;

    /// <summary>A card has been accepted, and is about to be shown off.</summary>
    public event Action<AugmentUI>? Accepted;

    public IAugment? SelectedAugment => SelectedAugmentUI?.Augment;

    public IReadOnlyList<AugmentUI> Cards => _cards;

    protected static RunData RunData => RunData.Inst;

    protected virtual IEnumerable<Button> Buttons => [confirmButton, rerollButton];

    private AugmentUI? SelectedAugmentUI { get; set; }

    /// <summary>
    /// The cards of the last deal, until one is taken or the offer declined. They are kept where the run's save finds
    /// them, so that a reload deals the same cards again and is no free reroll.
    /// </summary>
    protected abstract IReadOnlyList<IAugment> KeptOffer { get; set; }

    /// <summary>Every card that this screen may deal now.</summary>
    protected abstract IEnumerable<IAugment> Offerable { get; }

    protected abstract List<IAugment> RollConstrained();

    protected abstract List<IAugment> RollUnconstrained();

    protected abstract void OnUnload();

    protected abstract void OnSelection(IAugment selected);

    protected virtual void SetupButtons()
    {
        confirmButton.SetListener(Accept);
        rerollButton.SetListener(Reroll);
    }

    protected override void OnFirstFrame()
    {
        _delayTimer = new DelayTimer(AcceptDelay);
        _rerollsLeft =
            new LiveLabel<int>(rerollButton.Owner.FindBelow<Label>()!, left => TMPFormat.FormatCount(left) + "x");
        SetupUI(Redeal() is { Count: > 0 } kept ? kept : RollConstrained());
        SetupButtons();

        background.Color = background.Color with { A = 0 };
        FadeBackdrop(endColorAlpha / byte.MaxValue).StartTween();
        foreach (var button in Buttons)
            CommonTweenAnimations.AnimateAppear(button.Owner, upperAnimationAnchor.Position, FlightTime).StartTween();
    }

    protected override void OnFrame()
    {
        confirmButton.Interactable = SelectedAugmentUI is not null;
        rerollButton.Interactable = RunData.AnyRerollsLeft();
        _rerollsLeft.Show(RunData.GetRerollsLeft());
    }

    protected void Decline()
    {
        if (_isLeaving)
            return;

        SelectedAugmentUI = null;
        Leave();
    }

    // Each deal has a card for each of its augments: the cards of a shorter first deal would hide augments that are
    // on offer, and whose tokens taking another card still spends.
    private void SetupUI(List<IAugment> offer)
    {
        foreach (var card in _cards)
            card.Owner.Destroy();

        SelectedAugmentUI = null;
        _augmentsUpForGrabs = offer;
        KeptOffer = offer;
        _cards = [.. offer.Select(CreateCard)];
        for (var i = 0; i < anchors.Length; i++)
            anchors[i].SetActive(i < offer.Count);

        Owner.Require<MenuAutoFocus>().defaultSelectable = _cards.FirstOrDefault()?.Button;

        // By the end of the frame the anchors have been laid out.
        StartRoutine(RoutineHelpers.DoNextFrame(DealCards));
    }

    /// <summary>The cards of an offer that was open when the run was saved, if they may still be dealt.</summary>
    private List<IAugment> Redeal()
    {
        var offerable = Offerable.ToHashSet();
        return [.. KeptOffer.Where(offerable.Contains)];
    }

    private AugmentUI CreateCard(IAugment augment)
    {
        var card = Owner.AddChild(augmentUiTemplate());
        card.Owner.LocalScale = Vector2.Zero;
        card.Set(augment, past: false);
        card.Button.SetListener(() => Select(card));
        card.Button.WhileSelected += () => Select(card);
        card.Button.Navigation = new Navigation(Down: confirmButton);
        return card;
    }

    private void DealCards()
    {
        foreach (var (card, place) in _cards.Zip(anchors))
        {
            CommonTweenAnimations
                .AnimateAppear(card.Owner, upperAnimationAnchor.Position, FlightTime, null, place.Position, Vector2.One)
                .StartTween();
        }
    }

    private void Select(AugmentUI card)
    {
        if (_isLeaving)
            return;

        // Passing over another card on the way back up from the buttons would change the choice.
        SelectedAugmentUI = card;
        confirmButton.Navigation = new Navigation(Up: card.Button);
    }

    private void Accept()
    {
        if (SelectedAugmentUI is not { } card)
        {
            // Any key brings up the focus, which selects a card: pressing this one twice would take it unseen.
            EventSystem.Current.Select(null);
        }
        else if (!_isLeaving && !_delayTimer.IsDelayActive())
        {
            Accepted?.Invoke(card);
            Leave();
        }
    }

    private void Reroll()
    {
        if (_isLeaving || !RunData.AnyRerollsLeft())
            return;

        if (_augmentsUpForGrabs.Count >= PickAmount)
            _augmentsUpForGrabs.ForEach(RunData.ReduceTokenForAugment);
        SetupUI(RollUnconstrained());
        RunData.UseReroll();
        RunData.RunStatistics[RunStatType.RerollsUsed].Increment();
    }

    private void Leave()
    {
        _isLeaving = true;
        Owner.GetOrAddComponent<CanvasGroup>().Interactable = false;
        EventSystem.Current.Select(null);

        var clearing = FadeBackdrop(0);
        var passedOver = _cards.Where(card => card != SelectedAugmentUI).Select(card => card.Owner);
        foreach (var leaving in passedOver.Concat(Buttons.Select(button => button.Owner)))
            clearing.Stitch(FlyOut(leaving));

        var sequence = Tween.SequentialTween.Create(Owner, deltaTime: Tween.RealTime).Stitch(clearing);
        if (SelectedAugmentUI is { } taken)
        {
            clearing.Scale(taken.Owner, new Vector2(ShowOffScale), ShowOffTime, EasingFunctions.EaseOutBack);
            sequence.Stitch(FlyOut(taken.Owner));
        }

        sequence.StartTween(Finish);
    }

    private void Finish()
    {
        if (SelectedAugment is { } taken)
        {
            RunData.AddAugment(taken);
            OnSelection(taken);
            foreach (var other in _augmentsUpForGrabs.Where(offered => offered != taken))
                RunData.ReduceTokenForAugment(other);

            var saves = GameStateMachine.Current.SaveGameManager;
            saves.ActiveSave.AddAugmentToUsedUpgrades(taken);
            saves.SaveActiveGame();
        }

        KeptOffer = [];
        OnUnload();
    }

    private ITween FlyOut(SceneObject leaving) =>
        CommonTweenAnimations.AnimateDisappear(leaving, lowerAnimationAnchor.Position, FlightTime);

    private ITween FadeBackdrop(float alpha) => Tween.ParallelTween.Create(Owner, Tween.RealTime).GenericTween(
        () => background.Color.A,
        value => background.Color = background.Color with { A = value },
        float.Lerp,
        alpha,
        FadeTime);
}
