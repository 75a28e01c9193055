/*
 * Puts a figure with a speech bubble above a board that shows the player's money. Build assembles
 * the objects and polls the run's money each frame, while RemarkOn and Thank go through Say, which
 * rewrites the label and sprite that Build has placed. A remark stands until the next call.
 */
using Tidewick.Engine.Localization;
using Tidewick.Engine.Text;
using Tidewick.Engine.UI;
using Tidewick.Runtime.Game.Run;
using Tidewick.Runtime.Game.UserInterface;
using Tidewick.Runtime.Util;

namespace Tidewick.Scenes.Cards;

/// <summary>The goblin beside his board. He remarks on what the player looks at, over the player's purse.</summary>
/// <param name="kind">Names his pictures and begins the keys of his lines.</param>
public sealed class Shopkeeper(string kind) : Component
{
    private readonly Image _figure = Picture(338, 364).Breathing();
    private readonly Label _speech = Paragraph(280, 190, 30);

    public SceneObject Build()
    {
        var money =
            new LiveLabel<double>(Text(190, 40).Outlined().At(34, 0).As(out var purse), TMPFormat.FormatMoneyValue);
        Say("Greeting");
        return Group(
                kind,
                Picture("UI/Tutorial_Bubble").Sized(340, 250).At(0, 280).Holding(_speech),
                _figure.At(0, -40),
                Board(340, 130).At(0, -255).Holding(Icon("Coin").Sized(64, 64).At(-100, 0), purse))
            .With(this, new EachFrame(() => money.Show(RunData.Inst.GetMoney())));
    }

    public void RemarkOn(AugmentPurchaseUi card)
    {
        // Permission is tested before price, so a card that is both forbidden and too dear gets
        // the angry refusal.
        if (!card.IsAllowed)
            Say("NotAllowed", face: "Angry");
        else
            Say(card.IsAffordable ? "Greeting" : "TooDear");
    }

    public void Thank() => Say("Thanks", face: "Eat");

    /// <summary>
    /// Leaving out the face puts Idle back, which ends an earlier Angry or Eat.
    /// </summary>
    private void Say(string line, string face = "Idle")
    {
        _speech.Text = Strings.Get($"{kind}_{line}");
        _figure.Sprite = SpriteAt($"Art/Customers/{kind}_{face}");
    }
}
