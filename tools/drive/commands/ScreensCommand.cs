/*
 * Plays the tours whose names match, several at a time, into one folder of pictures, then compares
 * the files there with the panels that have a class. A tour that throws is reported and counted,
 * so the others still finish; the exit code is 1 if one failed.
 */
namespace Tessavolant.Drive;

/// <summary>Plays the tours side by side and keeps their screenshots.</summary>
static class ScreensCommand
{
    const int ToursAtOnce = 4;

    /// <summary>
    /// Keeps the enum's names that are also the name of a type in the panels' assembly; the monkey
    /// measures its reach against the same list.
    /// </summary>
    public static List<string> PanelsWithClasses =>
        [.. Enum.GetNames<PanelName>().Intersect(typeof(GamePanel).Assembly.GetTypes().Select(type => type.Name))];

    public static int Run(string folder, Arguments arguments)
    {
        var (only, language) = (arguments["--only"] ?? "", arguments.Language);
        var tours = ScreenTour.All.Where(tour => tour.Name.Contains(only, StringComparison.OrdinalIgnoreCase)).ToList();
        if (tours.Count == 0)
            throw new ArgumentException(
                $"The tours are: {string.Join(", ", ScreenTour.All.Select(tour => tour.Name))}."
            );

        Directory.CreateDirectory(folder);
        // The counting itself plays the tours, and returns once they have all ended.
        var failures = tours
            .AsParallel()
            .WithDegreeOfParallelism(ToursAtOnce)
            .Count(tour => !TryPlay(tour, tour.Start with { ShotFolder = folder, Language = language }));

        var unseen = PanelsWithClasses.Where(name => Directory.GetFiles(folder, $"{name}*.png").Length == 0).ToList();
        // A run narrowed by --only naturally leaves panels out, so they are listed only for a full
        // run.
        if (only == "" && unseen.Count > 0)
            Console.WriteLine($"No tour shows: {string.Join(", ", unseen)}");
        Console.WriteLine($"{tours.Count - failures} of {tours.Count} tours played; their pictures are in {folder}.");
        return failures == 0 ? 0 : 1;
    }

    static bool TryPlay(ScreenTour tour, Start start)
    {
        try
        {
            Journey.Play(start, tour.Play);
            return true;
        }
        catch (Exception error)
        {
            // Picks the inner exception's first stack line that mentions the tour; without one,
            // nothing is added to the message.
            var place = error.InnerException?.StackTrace?.Split('\n').FirstOrDefault(line => line.Contains(tour.Name));
            Console.Error.WriteLine($"{tour.Name} failed{place}\n{error.Message}\n");
            return false;
        }
    }
}
