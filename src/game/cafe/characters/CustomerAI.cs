namespace Tessavolant.Cafe;

/// <summary>A guest, who comes in, looks around, asks for a meal or a take-away, and leaves.</summary>
public sealed class CustomerAI : HouseCharacterAI
{
    /// <summary>How long a customer waits for a tap on the bubble.</summary>
    public const float PatienceSeconds = 5;

    Action? HintClickedAction,
        NotReceivedHintClickedAcion;
    Tween? hintWait;
    HintType lastHintType;

    /// <summary>Shows a bubble. Exactly one of the two callbacks runs.</summary>
    public void OpenHint(HintType hintType, Action clickedAction, Action notReceivedHintClicked, float hintStaySeconds)
    {
        (lastHintType, HintClickedAction, NotReceivedHintClickedAcion) = (
            hintType,
            clickedAction,
            notReceivedHintClicked
        );
        SetHintActive(hintType, true);
        hintWait = DelayCall(hintStaySeconds, NotReceivedHintClicked);
    }

    public override void RefreshHintStatus()
    {
        InitailizeHints();
        base.RefreshHintStatus();
    }

    /// <summary>Faces along the way through the door: inwards from the front, and outwards from the back.</summary>
    public void LineUpWithDoor() => SetMirrored(House.GetDoorframeIndex() > 0);

    protected override void SetPathFindingStartIndex() => pathFindingStartIndex = House.GetDoorframeFloorIndex();

    protected override void InitialCharacter()
    {
        Node.WorldPosition = House.GetOutFloorPosition(House.GetDoorframeIndex());
        DrawOutside();
        LineUpWithDoor();
    }

    protected override void Start()
    {
        base.Start();
        Enqueue(
            new MoveIntoHosue(this),
            new CustomerTalkAfterIntoHouse(this),
            new CustomerRandomWalk(this),
            new CustomerTalkAfterRandomWalk(this),
            new CustomerRandomDisplayStandOrCheckoutCounter(this)
        );
        NextAIActions();
    }

    void InitailizeHints()
    {
        foreach (var type in Enum.GetValues<HintType>())
            AddHintEvent(type, HintClicked);
    }

    void HintClicked()
    {
        hintWait?.Kill();
        HintClickedAction?.Invoke();
    }

    void NotReceivedHintClicked()
    {
        NotReceivedHintClickedAcion?.Invoke();
        SetHintActive(lastHintType, false);
    }
}
