namespace Tessavolant.Drive;

/// <summary>
/// Plays to the panels of one feature and calls <see cref="Player.Shot"/> at each. Every class that derives from this
/// one is run by <c>./dev screens</c> and by the tests.
/// </summary>
public abstract class ScreenTour
{
    public static IReadOnlyList<ScreenTour> All =>
        [
            .. typeof(ScreenTour)
                .Assembly.GetTypes()
                .Where(type => type.IsSubclassOf(typeof(ScreenTour)) && !type.IsAbstract)
                .Select(Activator.CreateInstance)
                .OfType<ScreenTour>()
                .OrderBy(tour => tour.Name),
        ];

    public string Name => GetType().Name;

    public virtual Start Start => Start.Seasoned;

    public abstract void Play(Player player);
}
