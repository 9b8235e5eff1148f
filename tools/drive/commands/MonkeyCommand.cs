/*
 * Splits the requested steps into rounds, each a journey with its own seed, and plays them in
 * parallel. A round that throws yields null instead of stopping the others; the results then give
 * the panels nobody reached and the exit code, which is 1 if a round failed.
 */
namespace Tessavolant.Drive;

/// <summary>Lets the monkey play its rounds side by side, and reports each one that fails.</summary>
static class MonkeyCommand
{
    const int StepsInRound = 2000;

    public static int Run(Arguments arguments)
    {
        var (firstSeed, steps) = (arguments.Number("--seed", 1), arguments.Number("--steps", StepsInRound));
        // Rounds up, so 4500 steps make rounds of 2000, 2000 and 500 with consecutive seeds; zero
        // steps make none.
        var rounds = Enumerable
            .Range(0, (steps + StepsInRound - 1) / StepsInRound)
            .AsParallel()
            .WithDegreeOfParallelism(Environment.ProcessorCount)
            .Select(round => TryRound(firstSeed + round, Math.Min(StepsInRound, steps - round * StepsInRound)))
            .ToList();

        var panels = ScreensCommand.PanelsWithClasses;
        // A failed round adds nothing here, even if it had reached panels before it failed.
        var unreached = panels.Except(rounds.SelectMany(reached => reached ?? [])).ToList();
        var failures = rounds.Count(reached => reached is null);
        Console.WriteLine(
            $"Reached {panels.Count - unreached.Count} of {panels.Count} panels, not: {string.Join(", ", unreached)}"
        );
        Console.WriteLine($"{rounds.Count - failures} of {rounds.Count} rounds played to their end.");
        return failures == 0 ? 0 : 1;
    }

    /// <summary>The panels reached, or null for a failure.</summary>
    static string[]? TryRound(int seed, int steps)
    {
        string[] reached = [];
        try
        {
            Journey.Play(Monkey.StartFor(seed), player =>
            {
                var monkey = new Monkey(player, seed);
                monkey.Play(steps);
                reached = [.. monkey.Reached];
                monkey.Refusals.ForEach(refusal => Console.WriteLine($"Seed {seed} was refused: {refusal}"));
            });
            return reached;
        }
        catch (Exception error)
        {
            // With at most 2000 steps, this command makes a single round with the same seed, so it
            // replays just the one that failed.
            Console.Error.WriteLine($"FAILED: ./dev monkey --seed {seed} --steps {steps}\n{error.Message}\n");
            return null;
        }
    }
}
