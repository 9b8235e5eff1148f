namespace Tessavolant.Cafe;

/// <summary>Keeps its node's graphic above another in the drawing order, by as many places as its own order at the start.</summary>
public sealed class SyncSortingOrder(WorldGraphic followed) : Component
{
    WorldGraphic? own;
    int order;
    int tmpOrder;

    protected override void Start()
    {
        own = Node.Get<WorldGraphic>();
        order = own?.SortingOrder ?? 0;
        Follow();
    }

    protected override void Update()
    {
        if (followed.SortingOrder != tmpOrder)
            Follow();
    }

    void Follow()
    {
        tmpOrder = followed.SortingOrder;
        own?.SortingOrder = tmpOrder + order;
    }
}
