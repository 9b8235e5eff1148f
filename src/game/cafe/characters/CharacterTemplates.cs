/*
 * Builds the same body for three template names: a skeleton, and a child node that holds the
 * collider, mouse events and sorting updater.
 */
namespace Tessavolant.Cafe;

/// <summary>The bodies that the café's characters are given from its pools.</summary>
static class CharacterTemplates
{
    public const string Man = "SDMan";
    public const string Woman = "SDWoman";
    public const string Customer = "SDCustomer";

    const float TapWidth = 0.9f;

    /// <summary>
    /// Centring the box at half its height puts its lower edge on the child's origin.
    /// </summary>
    [Template(Man), Template(Woman), Template(Customer)]
    static Node Body() =>
        new Node()
            .Having(Figures.NewSkeleton())
            .With(
                new Node(GridTemplates.ColliderName)
                    .Having(Collider.Box(new(TapWidth, Figures.Height), center: new(0, Figures.Height / 2)))
                    .Having(new MouseEvent())
                    .Having(new SortingUpdater())
            );
}
