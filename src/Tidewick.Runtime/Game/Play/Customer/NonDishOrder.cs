using Tidewick.Engine.Hosting;
using Tidewick.Engine.UI;
using Tidewick.Runtime.Game.Control;
using Tidewick.Runtime.Game.Play.Customer.Configuration;
using SceneId = Tidewick.Runtime.Game.Control.Scenes;

namespace Tidewick.Runtime.Game.Play.Customer;

/// <summary>A goblin's bubble: one button opens its offer, and the other sends it away.</summary>
public sealed class NonDishOrder : IOrder, IRestaurantInteractable
{
    public required OrderType type;

    /// <summary>Holds both buttons.</summary>
    public required CanvasGroup buttons;

    public override OrderType OrderType => type;

    public bool Interactable { get; set; } = true;

    private Customer Customer => field ??= Owner.RequireAbove<Customer>();

    // A devil who is still walking in cannot be made to leave, and so would deal a second time.
    private bool IsOpenForBusiness => this.AcceptsTaps() && Customer.IsWaiting;

    public void ActionButton()
    {
        if (!IsOpenForBusiness)
            return;

        var opening = type switch
        {
            OrderType.Trash => Open<TrashCanGoblinState>(SceneId.TrashScene),
            OrderType.Devil => Open<TrashCanGoblinState>(SceneId.CursedUpgradeSelection),
            OrderType.Shop => Open<ShopGoblinState>(SceneId.ShopScene),
            _ => Task.CompletedTask,
        };
        opening.LogFailure();
    }

    public void KickCustomer()
    {
        if (IsOpenForBusiness)
            Customer.TryForceCustomerToLeave();
    }

    protected override void OnFrame() => buttons.Interactable = IsOpenForBusiness;

    private async Task Open<TState>(SceneId scene)
        where TState : GameState, new()
    {
        var game = GameStateMachine.Current;
        game.ChangeState<TState>();
        await game.SceneLoader.LoadScene(scene, setActive: false);
        Scene.Require<IGoblinScreen>().Open(Customer);
    }
}
