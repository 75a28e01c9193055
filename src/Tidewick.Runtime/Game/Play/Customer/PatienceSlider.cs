using Tidewick.Engine.Graphics;
using Tidewick.Engine.UI;

namespace Tidewick.Runtime.Game.Play.Customer;

/// <summary>The bar that shows a guest's patience for as long as its order stands.</summary>
public sealed class PatienceSlider : Component
{
    public required SceneObject bar;
    public required Image fillImage;
    public required Color green;
    public required Color red;

    private Customer Customer => field ??= Owner.RequireAbove<Customer>();

    protected override void OnFrame()
    {
        bar.SetActive(Customer.IsShowingOrder);
        fillImage.FillAmount = Customer.Patience;
        fillImage.Color = Color.Lerp(red, green, fillImage.FillAmount);
    }
}
