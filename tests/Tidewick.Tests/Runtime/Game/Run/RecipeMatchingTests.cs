/*
 * Checks how the pieces on the sushi mat are matched to recipes, and what the mat makes of them.
 * Rules are written as short strings that Allow turns into owned cards, so each rule takes part
 * through the run like a real card. Examples fix the ranking High, Medium, Low and NoFit, and a
 * random test compares the matcher with a slow search through all variants. The last tests drive a
 * Constructor piece by piece.
 */
using Tidewick.Runtime.Game;
using Tidewick.Runtime.Game.Play.FoodProcessors.SushiMat;
using Tidewick.Runtime.Game.Run;
using Tidewick.Runtime.Game.Run.Augments.ConstructionUpgrades;
using Tidewick.Tests.Runtime.Game.Run.Fixtures;
using static Tidewick.Runtime.Game.IngredientReadyPriority;
using static Tidewick.Tests.Runtime.Game.Run.Fixtures.RunFixture;

namespace Tidewick.Tests.Runtime.Game.Run;

public sealed class RecipeMatchingTests : IDisposable
{
    private readonly RunFixture _fixture = new();

    public void Dispose() => _fixture.Dispose();

    /// <summary>
    /// With +C and -A the recipe AB may become BC, a Medium fit, but one +C does not allow two. A
    /// replacement changes all pieces of its kind, so A&gt;D turns AAB into DDB and not DAB, and
    /// two replacements cannot be combined.
    /// </summary>
    [Theory]
    [InlineData("AAB", "", "BAA", High)]
    [InlineData("AAB", "", "ABB", NoFit)]
    [InlineData("AB", "+C -A", "BC", Medium)]
    [InlineData("AB", "+C", "ABCC", NoFit)]
    [InlineData("AAB", "A>D", "DDB", Low)]
    [InlineData("AAB", "A>D", "DAB", NoFit)]
    [InlineData("AB", "A>D B>E", "DE", NoFit)]
    public void A_roll_fits_best_when_exact_then_with_discrepancies_then_with_one_replacement(
        string recipe, string rules, string mat, IngredientReadyPriority expected)
    {
        Allow(rules.Split(' ', StringSplitOptions.RemoveEmptyEntries));

        Assert.Equal(expected, Sushi(recipe).IngredientsAreReady(Pieces(mat)));
    }

    [Fact]
    public void Counting_agrees_with_trying_every_variant_of_the_recipe()
    {
        // The fixed seed gives the same rounds at every run, so a failing round can be repeated.
        var random = new Random(1);
        string Draw(int count) => random.GetString("ABC", count);
        var seen = new HashSet<IngredientReadyPriority>();
        for (var round = 0; round < 5000; round++)
        {
            var (recipe, mat) = (Draw(random.Next(1, 5)), Draw(random.Next(6)));
            string[] discrepancies = [.. Draw(random.Next(5)).Select(piece => $"{"+-"[random.Next(2)]}{piece}")];
            string[] replacements = [.. Draw(random.Next(3)).Select(piece => $"{piece}>{Draw(1)}")];
            // Starts from an empty run, or the rules of earlier rounds would pile up.
            _fixture.Load(new RunState());
            Allow([.. discrepancies, .. replacements]);

            List<string> variants = [recipe];
            // Each discrepancy may be used or not, so every rule doubles the list, up to 16
            // variants for four rules. The inner list is finished before AddRange starts, since a
            // list cannot grow while it is being read.
            foreach (var rule in discrepancies)
                variants.AddRange([.. variants.Select(variant => Apply(rule, variant))]);
            var expected = Matches([recipe]) ? High
                : Matches(variants) ? Medium
                : Matches(replacements.SelectMany(rule => variants.Select(variant => Apply(rule, variant)))) ? Low
                : NoFit;

            // The round is part of the comparison just so that a failure names it.
            Assert.Equal((round, expected), (round, Sushi(recipe).IngredientsAreReady(Pieces(mat))));
            seen.Add(expected);

            bool Matches(IEnumerable<string> options) =>
                options.Any(option => option.Order().SequenceEqual(mat.Order()));
        }

        // Shows that the draws reached all four outcomes; otherwise the test could pass without
        // trying one of them.
        Assert.Equal(4, seen.Count);

        static string Apply(string rule, string pieces) => rule switch
        {
            ['+', var added] => pieces + added,
            ['-', var removed] => pieces.Contains(removed) ? pieces.Remove(pieces.IndexOf(removed), 1) : pieces,
            _ => pieces.Replace(rule[0], rule[2]),
        };
    }

    /// <summary>
    /// The minimum is 3. One -A lowers it to 2, so AA becomes a Medium fit, and one +B lets a
    /// single B lie among eight slices. An unused +C does not spoil an exact fit.
    /// </summary>
    [Theory]
    [InlineData("+C", "AAA AAA AAA", High)]
    [InlineData("+C", "AA", NoFit)]
    [InlineData("-A", "AA", Medium)]
    [InlineData("+B", "AAA AAA AAB", Medium)]
    [InlineData("A>B", "BBB", NoFit)]
    public void Sashimi_takes_any_number_of_slices_from_its_minimum_and_no_replacement(
        string rule, string mat, IngredientReadyPriority expected)
    {
        Allow([rule]);

        Assert.Equal(expected, Sashimi(A, 3).IngredientsAreReady(Pieces(mat)));
    }

    /// <summary>
    /// The rating is the share of the way from the minimum to the nine places of the mat: from 3,
    /// six slices are 3 of 6. With a minimum of 9 there is no way left, and the result is 1.
    /// </summary>
    [Theory]
    [InlineData(3, 6, 0.5f)]
    [InlineData(9, 9, 1)]
    public void Sashimi_rates_by_its_slices_beyond_the_minimum(int minimum, int slices, float expected) =>
        Assert.Equal(expected, Sashimi(A, minimum).GetRatingIncrease01(slices));

    [Fact]
    public void The_mat_makes_the_first_best_fit_or_else_a_priced_poop()
    {
        var (loose, exact) = (Sushi("A"), Sushi("AB"));
        _fixture.Own(Card(Brings(Juice(), loose, exact, Sushi("BA"))));
        Allow(["+B"]);
        var mat = new Constructor();
        foreach (var piece in Pieces("BAE"))
            mat.AddFoodToConstruction(piece);

        // No recipe takes B, A and E, so a poop comes out, priced 2 + 1 + 5 = 8. Making it leaves
        // the mat filled, and the poop keeps its three pieces after E is taken off.
        var poop = mat.Construct();
        Assert.Same(E, mat.RemoveLastIngredient());

        // The loose A fits B and A just through +B, as Medium. AB and BA both fit exactly, and AB
        // wins because it comes first.
        Assert.Same(exact, mat.Construct().Dish);
        Assert.Equal((true, 8), (poop.Dish.IsPoop(), poop.Price));
        Assert.Equal(Pieces("BAE"), poop.UsedIngredients);
        Assert.Equal(["B", "A", "", "", "", "", "", "", ""], mat.GetPaddedSlots.Select(slot => slot.GetId()));
    }

    [Theory]
    [InlineData(12, 9)]
    [InlineData(4, 4)]
    public void A_card_can_only_make_the_mat_smaller(int limit, int expected)
    {
        _fixture.Own(Card(MatRule(new() { sushiMatIngredientLimit = limit })));
        var mat = new Constructor();

        // Twelve pieces are tried and the accepted ones counted. A limit of 12 still ends at the
        // mat's own 9.
        Assert.Equal(expected, Enumerable.Repeat(A, 12).Count(mat.AddFoodToConstruction));
    }

    /// <param name="rules">"+A" allows one more, "-A" one fewer, and "A>B" a replacement.</param>
    private void Allow(string[] rules) => _fixture.Own([.. rules.Select(rule => Card(MatRule(RuleOf(rule))))]);

    /// <summary>
    /// Pieces skips signs, so "+A" yields one ingredient and "A&gt;B" yields two, the one to
    /// replace first.
    /// </summary>
    private static SushiConstructionUpgrade RuleOf(string rule) => (rule[0], Pieces(rule)) switch
    {
        ('+', var pieces) => new() { positiveDelta = pieces[0] },
        ('-', var pieces) => new() { negativeDelta = pieces[0] },
        (_, var pieces) => new()
        {
            allowedIngredientReplacement = [new() { toReplace = pieces[0], replaceWith = pieces[1] }],
        },
    };
}
