using Tidewick.Engine.Graphics;
using Tidewick.Engine.Text;
using Tidewick.Runtime.Game.Run;

namespace Tidewick.Runtime.Game.Play.HUD;

/// <summary>Colours the money by whether it covers the next rent.</summary>
public sealed class MoneyHUD : Component
{
    public required Label moneyText;
    public required Color enoughMoneyColor;
    public required Color notEnoughMoneyColor;

    protected override void OnFrame() =>
        moneyText.Color = RunData.Inst.CanPayRent() ? enoughMoneyColor : notEnoughMoneyColor;
}
