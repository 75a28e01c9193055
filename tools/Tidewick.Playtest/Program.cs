/*
 * Takes the first argument as the name of a command, hands the others to it as a CommandLine and
 * returns its exit code. A missing or unknown name ends like a bad option: a UsageException,
 * answered with its message, the usage text and code 2.
 */
using Tidewick.Playtest;
using Tidewick.Playtest.Bench;
using Tidewick.Playtest.Bot.Runs;
using Tidewick.Playtest.Check;
using Tidewick.Playtest.Damage;
using Tidewick.Playtest.Monkey;
using Tidewick.Playtest.Shots;

const string Usage = """
    Plays, photographs and times Kelp Lantern.

      play --difficulty NAME --skill idle|casual|expert --runs N [--seed S] [--progress fresh|all]
           [--plan NAME] [--threads N]
      shots DIR [--size WxH] [--locale CODE] [--only PREFIX]
      monkey --minutes N [--seed S] [--threads N] [--trace FILE]
      bench [--window]
      damage --ways N [--threads N]
      check [--content DIR]
    """;

try
{
    // Parsed inside the try, so that a UsageException from here is answered too. With no arguments
    // the list is simply empty.
    var command = new CommandLine([.. args.Skip(1)]);
    return args.FirstOrDefault() switch
    {
        "play" => PlayCommand.Run(command),
        "shots" => ShotsCommand.Run(command),
        "monkey" => MonkeyCommand.Run(command),
        "bench" => BenchCommand.Run(command),
        "damage" => DamageCommand.Run(command),
        "check" => CheckCommand.Run(command, Console.Out),
        _ => throw new UsageException("Name what to do."),
    };
}
catch (UsageException exception)
{
    Console.Error.WriteLine($"{exception.Message}\n\n{Usage}");
    return 2;
}
