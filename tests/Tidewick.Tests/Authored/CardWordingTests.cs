/*
 * Checks the texts of the cards under "Augments" in three ways: placeholders against the card's
 * variables, written-out numbers against the values the card works with, and length against the
 * card face. Each test sets up a game or a world before it reads Cards, which loads through
 * Content at each use. The number check compares values rather than text, so it needs no locale,
 * and takes its candidates from NumbersOf.
 */
using Tidewick.Engine.Assets;
using Tidewick.Engine.Text;
using Tidewick.Runtime.Game.Progress;
using Tidewick.Runtime.Game.Run;
using Tidewick.Runtime.Game.Run.Augments;
using Tidewick.Runtime.Game.Run.Augments.Conditions;
using Tidewick.Runtime.Game.Run.Augments.Description;
using Tidewick.Runtime.Game.Run.Augments.Specific.CursedTip;
using Tidewick.Runtime.Game.UserInterface;
using Tidewick.Scenes.Cards;
using Tidewick.Scenes.Theme;

namespace Tidewick.Tests.Authored;

public sealed class CardWordingTests
{
    public static TheoryData<string> Locales => ["en", "zh-Hans"];

    private static IEnumerable<Augment> Cards => Content.LoadAll<Augment>("Augments");

    [Theory]
    [MemberData(nameof(Locales))]
    public void A_card_shows_each_of_its_variables_and_no_other_number(string locale)
    {
        using var game = new TestGame(new() { Locale = locale });

        Assert.Distinct(Cards.Select(card => card.GetTitle()));
        Assert.All(Cards, card =>
        {
            var texts = card.GetRawTitle()
                + card.GetRawDescription()
                + (card as ProgressionAugment)?.GetRawUnlockConditionText();

            // The joined texts share one numbering from 0: three variables need exactly 0, 1, 2,
            // and a card without variables may hold no placeholder.
            Assert.Equal(Enumerable.Range(0, card.GetAll<StringVariable>().Length), Placeholders.In(texts));
            Assert.DoesNotContain(Placeholders.RemoveFrom(texts), char.IsAsciiDigit);
        });
    }

    // A fixed number is written down twice, so this is what notices when a card is retuned and its text is not.
    [Fact]
    public void A_fixed_number_in_a_text_is_one_that_the_card_works_with()
    {
        using var world = new TestWorld();

        // The cursed tip's numbers are built in.
        Assert.All(Cards.Where(card => card is not CursedTipAugment), card =>
            Assert.All(card.GetAll<FixedNumberStringVariable>(), shown =>
            {
                // A shown 25 with "%" is sought as 0.25; the card's own sign is ignored, so -0.25
                // matches too.
                var value = shown.postfix == "%" ? shown.priceValue / 100 : shown.priceValue;
                Assert.Contains(NumbersOf(card), number => Math.Abs(Math.Abs(number) - value) < 0.001f);
            }));
    }

    [Theory]
    [MemberData(nameof(Locales))]
    public void Every_text_fits_its_card_with_any_number_of_copies(string locale)
    {
        using var game = new TestGame(new() { Locale = locale });
        game.StartRun();
        var view = new AugmentUI();
        CardFace.Full(view);
        var (title, description) = (view.titleLabel!, view.descriptionLabel!);

        Assert.All(Cards, card =>
        {
            AssertFits(title, card.GetTitle());
            // Counts the copies already owned, so a maximum of 3 tries 0, 1 and 2; cards of other
            // kinds are tried once, with 0.
            for (var owned = 0; owned < (card is InGameAugment ? card.GetMaxAmountPossibleOfAugment() : 1); owned++)
                AssertFits(description, card.GetDescription(owned));
            if (card is ProgressionAugment progress)
                AssertFits(description, progress.GetUnlockConditionText());
        });
    }

    private static void AssertFits(Label label, string text)
    {
        label.Text = text;
        // Shrinking to fit is allowed only down to the small text size.
        Assert.False(label.Overflows || label.ShownFontSize < Ui.SmallText, $"\"{label.ShownText}\" does not fit.");
    }

    private static IEnumerable<float> NumbersOf(Augment card)
    {
        // String variables are left out, or a shown number could vouch for itself. Values that are
        // not numbers become NaN, which fails every comparison and so matches nothing.
        var fields = card.Components.Where(part => part is not StringVariable).Append<object>(card)
            .SelectMany(AuthoredFields.Of)
            .Where(entry => entry.Field.DeclaringType != typeof(InGameAugment))
            .Select(entry => entry.Value switch { int whole => whole, float number => number, _ => float.NaN });
        // How often each ingredient occurs in a dish: two of one and one of another give 2 and 1.
        var pieces = card.GetRecipeDelta().GetRecipeDelta()
            .SelectMany(delta => delta.dish.GetIngredients().CountBy(piece => piece), (_, kind) => (float)kind.Value);
        var step = card.GetServingDelta().GetDelta();
        // Turns step counts into totals: 5 steps of 0.1 give 0.5.
        var countdown = card.GetAll<RunStatUsageCondition>()
            .SelectMany(stat => new[] { stat.flipPivot, stat.min })
            .Select(steps => steps * (step.GetPriceDelta() + step.GetMultiplierDelta()));
        return [.. fields, .. pieces, .. countdown];
    }
}
