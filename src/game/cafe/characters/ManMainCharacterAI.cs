namespace Tessavolant.Cafe;

/// <summary>A lead. He strolls, remarks on what he finds, brings meals to the chairs, and stops when he is tapped.</summary>
public sealed class ManMainCharacterAI : MainCharacterAI
{
    /// <summary>How long he waits for a choice from his menu.</summary>
    const float timeLimitForButtonIdle = 5;

    readonly Queue<ChairState> chairStates = new();
    bool atLeastOneFloorCanWalk;
    Tween? choiceWait;

    /// <summary>He has nothing to do, and nothing under way will give him anything.</summary>
    bool isResting;

    public bool isSendingFood { get; private set; }

    /// <summary>He has been tapped, and stands still for the player.</summary>
    public bool Clicked { get; private set; }

    public bool IsBusy => isSendingFood || Clicked;

    /// <summary>A stroll of one or more walks, and the idle that follows it.</summary>
    public AIActionBase[] NewStroll()
    {
        var walks = DataHelper.GetSetting(GameSettingTableKey.AIWalkStep);
        return [new RandomWalk(this, Rng.Range(walks[0], walks[1] + 1)), new IdleAfterRandomWalk(this)];
    }

    public void EnqueueChairStates(ChairState chair)
    {
        chairStates.Enqueue(chair);
        if (!IsBusy)
            CheckChairStates();
    }

    /// <summary>Stops him and opens the menu over him, if he has been tapped.</summary>
    public void CheckCharacterClicked()
    {
        if (isSendingFood || !Clicked)
            return;

        if (!isWalking)
            MoveForwordAndIdle();
        House.characterChoice?.SetAIMatchTransform(this);
        House.characterChoice?.OpenChoiceNode();
        StopPendingDelay();
        aiActions.Clear();
        (stopMovingOnWaypointChanged, isResting) = (true, false);
        Enqueue(new IdleOnButtonNodeActive(this));
        NextAIActions();
        WaitButtonClick();
    }

    public void StopWaitingClickedCoroutine() => choiceWait?.Kill();

    /// <summary>Lets him go on after a tap.</summary>
    public void CloseChoiceAndContinueMoveCompleteAction()
    {
        if (!Clicked)
            return;

        StopWaitingClickedCoroutine();
        // While he was talking, the menu may have been opened for someone else.
        if (House.characterChoice is { } menu && menu.targetAI == this)
            menu.CloseChoiceNode();
        StopWalking();
        MoveForwordAndIdle();
        Clicked = false;
        NextAIActions();
    }

    public override void Reset()
    {
        StopWaitingClickedCoroutine();
        Clicked = false;
        base.Reset();
    }

    protected override void SetPathFindingStartIndex()
    {
        pathFindingStartIndex = House.GetRandomLimitedFloorIndexSDCanStand(House.aiInstantiateFloorIndexes);
        House.aiInstantiateFloorIndexes.Add(pathFindingStartIndex);
    }

    protected override void Start()
    {
        base.Start();
        AddHintEvent(HintType.HintStory, CharacterClicked);
        atLeastOneFloorCanWalk = House.AroundFloorsAtLeastOneCanMove(pathFindingStartIndex);
        if (!atLeastOneFloorCanWalk)
            return;

        Enqueue(new InitialIdle(this));
        NextAIActions();
    }

    protected override void OnEnable() => eventClickSpine.OnClickEvent.Events += BodyClicked;

    protected override void OnDisable() => eventClickSpine.OnClickEvent.Events -= BodyClicked;

    protected override void OnChainEnded() => CheckChairStates();

    protected override void ShowChapterHint()
    {
        base.ShowChapterHint();
        if (isResting && !HaveDizoroStory())
            CheckChairStates();
    }

    static SDWalkType GetSDWalkType() => Rng.Range(0, 2) == 0 ? SDWalkType.Food : SDWalkType.Drink;

    int GetSentFoodFloorIndex(ChairState chair) => Rng.Pick(chair.manMainCharacterAICanSentMealIndexs[this]);

    void WaitButtonClick() => choiceWait = DelayCall(timeLimitForButtonIdle, CloseChoiceAndContinueMoveCompleteAction);

    // A station in front of him takes the tap for itself.
    void BodyClicked()
    {
        if (
            !House.HasPannedSincePress
            && !HouseController.BuildingsAt(Camera.ScreenToWorld(Input.PointerPosition)).Any()
        )
            CharacterClicked();
    }

    void CharacterClicked()
    {
        if (IsHintActive(HintType.HintStory))
        {
            DialogueHelper.TryReadDizoroStory(characterId);
            return;
        }
        if (IsBusy)
            return;

        Clicked = true;
        if (House.characterChoice is { open: true } menu)
            menu.ChangeTargetAI(this);
        else
            CheckCharacterClicked();
    }

    void CheckChairStates()
    {
        isSendingFood = chairStates.Count > 0 && !IsHintActive(HintType.HintStory);
        if (isSendingFood)
            EnqueueService(chairStates.Dequeue());
        else if (atLeastOneFloorCanWalk && !HaveDizoroStory())
            Enqueue(NewStroll());

        isResting = aiActions.Count == 0;
        if (isResting)
            return;
        if (isWalking)
            ShortenWalk(EndStroll);
        else
            NextAIActions();
    }

    /// <summary>A stroll gives way to a service at the next cell, so that only one chain ever runs.</summary>
    void EndStroll()
    {
        pathFindingEndIndex = pathFindingStartIndex;
        NextAIActions();
    }

    void EnqueueService(ChairState chair)
    {
        var customer = chair.sittingCustomer ?? throw new InvalidOperationException("Nobody sits on the chair.");
        var kind = GetSDWalkType();
        StopPendingDelay();
        Enqueue(
            new BackupHandsEquips(this),
            new Walk(this, GetSentFoodFloorIndex(chair), kind),
            new RecoverHandsEquips(this),
            new CalculateDirection(this, chair.index),
            new CustomerEatThenHappyOut(this, customer, kind)
        );
    }
}
