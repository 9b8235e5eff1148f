/*
 * Drops a pin onto a cell while a ring spreads beneath it. MoveToTargetFloor moves the node there,
 * shows it and replays the drop from its start on every call, and Close hides it until the next.
 */
namespace Tessavolant.Cafe;

/// <summary>Marks the cell that the heroine has been sent to.</summary>
[Template(GameConst.MAIN_ACTRESS_AI_MOVED_PIN_NAME)]
public sealed class MainActressAIMovedPin : View
{
    const float DropHeight = 0.7f;
    const float DropSeconds = 0.35f;

    SpriteRenderer ring = null!,
        pin = null!;

    public void MoveToTargetFloor(int floorIndex)
    {
        var house = HouseController.Inst;
        (Node.WorldPosition, Node.Active) = (house.GetFloorPosition(floorIndex), true);
        pin.SortingOrder = house.floorsScripts[floorIndex].order - 1;
        (pin.Node.Position, ring.Node.Scale) = (new(0, DropHeight), Vector2.Zero);
        // A drop still running would go on writing the height and scale just reset.
        Tween.KillAll(this);
        Tween
            .Sequence(this)
            .Append(pin.Node.TweenY(0, DropSeconds).SetEase(Ease.OutBounce))
            .Join(ring.Node.TweenScale(1, DropSeconds).SetEase(Ease.OutBack));
    }

    public void Close() => Node.Active = false;

    protected override Node Layout()
    {
        var root = new Node().With(Picture("PinRing", out ring), Picture("Pin", out pin));
        // Fixed just over the carpets, while the pin takes its order anew from each cell.
        ring.SortingOrder = CarpetBuilding.Order + 1;
        return root;
    }

    static Node Picture(string name, out SpriteRenderer picture) =>
        new Node(name).Having(
            new SpriteRenderer { Sprite = CafeArt.Get(name), SortingLayer = SortingLayers.House },
            out picture
        );
}
