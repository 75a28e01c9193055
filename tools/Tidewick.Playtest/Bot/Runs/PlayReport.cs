/*
 * Turns the records of a batch into text tables on cards, rents, plans and pace, followed by one
 * line of JSON with the totals. Write calls the table writers in a fixed order, and they share
 * Quantile and Median for their figures. Heading and Row format with the invariant culture, so the
 * output is the same on each machine. Describe stands apart and serves the progress lines while
 * the batch is still running.
 */
using System.Text.Json;
using Tidewick.Runtime.Game.Run;
using static System.FormattableString;

namespace Tidewick.Playtest.Bot.Runs;

/// <summary>The tables that sum up a batch of runs, and the line of JSON that ends them.</summary>
public sealed class PlayReport(IReadOnlyList<RunRecord> runs, TextWriter output)
{
    /// <summary>One line on a run that has just ended.</summary>
    public static string Describe(RunRecord run) =>
        Invariant($"seed {run.Setup.Seed,-5} {run.Ending,-5} {run.RevenueAtRents.Count,2} rents  level {run.Level,2}  ")
        + Invariant($"revenue {run.Revenue,11:N0}  dearest dish {run.DearestDish,7:N0}  {run.Plan?.Name}")
        + run.StuckOn
        + string.Concat(run.Errors.Distinct().Select(error => $"\n    {error}"));

    public void Write()
    {
        WriteCards();
        WriteRents();
        WritePlans();
        WritePace();
        // Comes last so that a script can read the totals from the final line alone.
        output.WriteLine(JsonSerializer.Serialize(new
        {
            runs = runs.Count,
            won = runs.Count(run => run.IsWon),
            errors = runs.Sum(run => run.Errors.Count),
            stuck = runs.Count(run => run.Ending == Ending.Stuck),
            medianMinutes = Math.Round(Median(runs.Select(run => (double)run.Minutes)), 1),
            medianLevel = Median(runs.Select(run => (double)run.Level)),
        }));
    }

    private static double Median(IEnumerable<double> values) => Quantile(values, 0.5);

    /// <summary>
    /// Interpolates between the two nearest values. For 10, 20, 30 and 40 with a share of 0.5, the
    /// place is 1.5 and the result 25.
    /// </summary>
    private static double Quantile(IEnumerable<double> values, double share)
    {
        // An empty input becomes a single zero, so tables can be written even when no run was won.
        double[] sorted = [.. values.DefaultIfEmpty().Order()];
        var place = share * (sorted.Length - 1);
        return double.Lerp(sorted[(int)place], sorted[(int)Math.Ceiling(place)], place % 1);
    }

    private void WriteCards()
    {
        Heading($"{"card",-26} {"offered",8} {"taken",8} {"in a win",8}");
        var cards = runs.SelectMany(run => run.Offered).CountBy(card => card);
        foreach (var (card, offered) in cards.OrderBy(seen => seen.Key.GetId(), StringComparer.Ordinal))
        {
            var taken = runs.Sum(run => run.Taken.Count(card.Equals));
            // Counts winning runs that ended with the card, not copies of it, so it can be lower
            // than the number taken.
            var wins = runs.Count(run => run.IsWon && run.Build.Contains(card));
            Row($"{card.GetId(),-26} {offered,8} {taken,8} {wins,8}");
        }
    }

    private void WriteRents()
    {
        Heading($"{"rent",4} {"paid in",8} {"revenue by then: low",21} {"median",12} {"high",12}");
        // Goes on as long as some run paid that many rents, so the longest run sets the number of
        // rows.
        for (var rent = 0; runs.Any(run => run.RevenueAtRents.Count > rent); rent++)
        {
            // Skip and Take yield nothing for a run that ended earlier. If one run paid 2 rents
            // and another 5, the third row rests on the second run alone.
            List<double> revenues = [.. runs.SelectMany(run => run.RevenueAtRents.Skip(rent).Take(1))];
            var (low, high) = (Quantile(revenues, 0.1), Quantile(revenues, 0.9));
            Row($"{rent + 1,4} {revenues.Count,8} {low,21:N0} {Median(revenues),12:N0} {high,12:N0}");
        }
    }

    private void WritePlans()
    {
        if (runs.All(run => run.Plan is null))
            return;

        Heading($"{"plan",-12} {"runs",5} {"won",5} {"its cards",10} {"revenue",12} {"dearest dish",13}");
        // Plan has no equality of its own, so this groups by reference, which works because runs
        // share the instances in Plan.All.
        foreach (var plan in runs.Where(run => run.Plan is not null).GroupBy(run => run.Plan!))
        {
            var cards = Median(plan.Select(run => (double)run.Build.Count(plan.Key.Favours)));
            var (revenue, dish) = (Median(plan.Select(run => run.Revenue)), plan.Max(run => run.DearestDish));
            var wins = plan.Count(run => run.IsWon);
            Row($"{plan.Key.Name,-12} {plan.Count(),5} {wins,5} {cards,10} {revenue,12:N0} {dish,13:N0}");
        }
    }

    private void WritePace()
    {
        var won = runs.Where(run => run.IsWon).ToList();
        Heading($"{"",-26} {"least",12} {"median",12} {"most",12}");
        Spread("revenue", runs, run => run.Revenue);
        Spread("dearest dish", runs, run => run.DearestDish);
        Spread("guests fed", runs, run => run.Stats.GetStatValue(RunStatType.CustomerServedCount));
        Spread("guests lost", runs, run => run.Stats.GetStatValue(RunStatType.CustomersLeftUnhappyCount));
        Spread("moves a second", runs, run => run.MovesPerSecond);
        Spread("seconds to the first level", runs, run => run.SecondsToFirstLevel);
        Spread("minutes of a won run", won, run => run.Minutes);
        Spread("level of a won run", won, run => run.Level);
        output.WriteLine();
    }

    private void Spread(string name, IEnumerable<RunRecord> among, Func<RunRecord, double?> measure)
    {
        // OfType drops nulls, so a run that never gained a level is left out of that row instead
        // of counting as zero.
        List<double> values = [.. among.Select(measure).OfType<double>()];
        Row($"{name,-26} {Quantile(values, 0),12:#,0.#} {Median(values),12:#,0.#} {Quantile(values, 1),12:#,0.#}");
    }

    /// <summary>
    /// Takes a FormattableString so that the numbers are still unformatted here; a plain string
    /// would already carry the culture of the machine.
    /// </summary>
    private void Heading(FormattableString text) => output.WriteLine($"\n{Invariant(text)}");

    private void Row(FormattableString text) => output.WriteLine(Invariant(text));
}
