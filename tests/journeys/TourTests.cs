/*
 * Plays each tour in ScreenTour.All as its own test case, looked up by a name that must be unique.
 */
namespace Tessavolant.Tests;

public sealed class TourTests
{
    public static TheoryData<string> Tours => [.. ScreenTour.All.Select(tour => tour.Name)];

    [Theory]
    [MemberData(nameof(Tours))]
    public void TheTourPlaysToItsEnd(string name)
    {
        var tour = ScreenTour.All.Single(tour => tour.Name == name);
        Journey.Play(tour.Start, tour.Play);
    }
}
