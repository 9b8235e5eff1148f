namespace Tessavolant.Cafe;

/// <summary>The heroine. She goes where the floor is tapped, and works the till when a customer is to be served.</summary>
public sealed class MainActressAI : MainCharacterAI
{
    const int NoTarget = -1;

    /// <summary>In the order in which their customers' bubbles were tapped.</summary>
    readonly Queue<CheckoutCounterState> checkoutCounterStates = new();

    // The tapped cell that she is walking to, and the one tapped last, which she takes up at the next cell.
    int targetFloorIndex = NoTarget,
        newTargetFloorIndex = NoTarget;

    public bool isCheckouting { get; private set; }

    public void EnqueueCheckoutCounterStates(CheckoutCounterState counter)
    {
        checkoutCounterStates.Enqueue(counter);
        if (!isCheckouting)
            CheckCheckoutCounterStates();
    }

    public void ClearTargets() => targetFloorIndex = newTargetFloorIndex = NoTarget;

    protected override void OnChainEnded() => CheckCheckoutCounterStates();

    protected override void OnWaypointChangeAction()
    {
        if (targetFloorIndex == newTargetFloorIndex)
            return;

        targetFloorIndex = newTargetFloorIndex;
        Enqueue(new MainActressWalk(this, targetFloorIndex));
        NextAIActions();
    }

    protected override void Update()
    {
        if (Input.PointerDown && !isCheckouting && FloorUnderPointer() is { } cell)
            GoTo(cell);
        base.Update();
    }

    /// <summary>The free cell under the pointer, unless the interface, a station or somebody is in the way.</summary>
    static int? FloorUnderPointer()
    {
        var point = Camera.ScreenToWorld(Input.PointerPosition);
        var hits = Collider.AllAt(point);
        var isBareFloor = hits.Count > 0 && hits.TrueForAll(hit => hit.Node.Tag == GameConst.FLOOR_NAME);
        return isBareFloor && !Pointer.IsOverUI && House.FloorIndexAt(point) is >= 0 and var cell ? cell : null;
    }

    void GoTo(int cell)
    {
        if (cell == pathFindingStartIndex)
            return;

        if (cell != newTargetFloorIndex)
            House.mainActressAIMovedPin?.MoveToTargetFloor(cell);
        newTargetFloorIndex = cell;
        if (targetFloorIndex == NoTarget)
            OnWaypointChangeAction();
    }

    void CheckCheckoutCounterStates()
    {
        ClearTargets();
        isCheckouting = checkoutCounterStates.Count > 0;
        if (!isCheckouting)
            return;

        var counter = checkoutCounterStates.Dequeue();
        StopWalking();
        Enqueue(
            new Walk(this, counter.mainActressCanStandFloorIndex),
            new CalculateDirection(this, counter.index),
            Cafe.Talk.Gossip(this, "take_out_click"),
            new CustomerTakeOut(this, counter.waitingCustomers[0])
        );
        NextAIActions();
    }
}
