namespace Tessavolant.Cafe;

/// <summary>One of the small people of the café. Whatever it does is a chain of <see cref="AIActionBase"/>s.</summary>
public abstract partial class HouseCharacterAI : Component
{
    public int characterId;

    /// <summary>The cell reached last, where the next search for a path starts.</summary>
    public int pathFindingStartIndex;

    /// <summary>The target of the latest random walk.</summary>
    public int pathFindingEndIndex;

    protected readonly Queue<AIActionBase> aiActions = new();

    SkeletonAnimation figure = null!;
    HeaderMgr headerMgrMy = null!;
    TalkBubble talk = null!;
    Tween? pendingDelay;
    bool hasFigure;

    /// <summary>There from the character's start on.</summary>
    public HouseCharacterSpine characterSpine { get; private set; } = null!;

    /// <summary>The line in the speech bubble, while that shows.</summary>
    public string? Speech => talk.Node.Active ? talk.Text : null;

    protected static HouseController House => HouseController.Inst;

    /// <summary>Hears taps on the figure.</summary>
    protected MouseEvent eventClickSpine { get; private set; } = null!;

    public void SetCharacterId(int id)
    {
        characterId = id;
        Node.Name += id;
    }

    /// <summary>Adds a step to the end of the chain, without starting it.</summary>
    public void Enqueue(params ReadOnlySpan<AIActionBase> actions)
    {
        foreach (var action in actions)
            aiActions.Enqueue(action);
    }

    public void NextAIActions()
    {
        if (aiActions.TryDequeue(out var action))
            action.Execution();
        else
            OnChainEnded();
    }

    /// <summary>
    /// Leaves the player's worn items, and the body as its template made it, fit for whoever the pool gives it to next;
    /// the overlays stay on it.
    /// </summary>
    public virtual void Reset()
    {
        StopWalking();
        aiActions.Clear();
        if (hasFigure)
        {
            ChangeToDefaultExpression();
            characterSpine.RecoverHandsEquips();
        }
        figure.Restart();
        ShowOrder(default);
        (figure.SortingLayer, Node.Alpha) = (SortingLayers.Wall, 1);
    }

    /// <summary>Runs an action after some seconds, unless the character has gone by then.</summary>
    public Tween DelayCall(float seconds, Action? action) => Tween.Call(seconds, action).SetTarget(this);

    public void Talk(string text, Action? actionAfterCloseTalk, bool setAnimationToIdle)
    {
        var milliseconds = text.Length * DataHelper.GetSetting(GameSettingTableKey.SpeakingSpeed)[0];
        talk.Show(text, characterSpine.IsCustomer);
        Idle(milliseconds / 1000f, Close, setAnimationToIdle);

        void Close()
        {
            talk.Hide();
            actionAfterCloseTalk?.Invoke();
        }
    }

    public void Idle(float idlesec, Action? actionAfterIdle, bool setAnimationToIdle)
    {
        if (setAnimationToIdle && !isWalking)
            characterSpine.SetIdleAnimation(loop: false);
        pendingDelay = DelayCall(idlesec, actionAfterIdle);
    }

    public void MoveForwordAndIdle()
    {
        characterSpine.MoveForword(loop: true);
        characterSpine.SetIdleAnimation(loop: false);
    }

    public void ChangeExpression(ExpressionType type)
    {
        if (DataHelper.GetSd_EmoData(DataHelper.GetStringCharacterByIntId(characterId)) is { } row)
            characterSpine.ChangeClothing(WearingType.Expression, row.expression[(int)type]);
    }

    public void ChangeToDefaultExpression() => characterSpine.ChangeClothing(WearingType.Expression, 0);

    public virtual void RefreshHintStatus() => talk.Hide();

    public bool IsHintActive(HintType type) => headerMgrMy.IsHintActive(type);

    public void SetHintActive(HintType type, bool active) => headerMgrMy.SetHintActive(type, active);

    public Node GetHintObj(HintType type) => headerMgrMy.GetHintObj(type);

    protected void AddHintEvent(HintType type, Action callback) => headerMgrMy.AddHintClickEvent(type, callback);

    /// <summary>Breaks off a talk or an idle, whose step then never ends.</summary>
    protected void StopPendingDelay()
    {
        pendingDelay?.Kill();
        talk.Hide();
        ChangeToDefaultExpression();
    }

    /// <summary>The chain was asked for its next step and has none.</summary>
    protected virtual void OnChainEnded() { }

    protected abstract void SetPathFindingStartIndex();

    /// <summary>Puts the figure where it begins.</summary>
    protected abstract void InitialCharacter();

    protected override void Awake()
    {
        figure = Part<SkeletonAnimation>();
        sortingUpdater = Part<SortingUpdater>();
        tapArea = Part<Collider>();
        eventClickSpine = Part<MouseEvent>();
        headerMgrMy = Overlay<HeaderMgr>(GameConst.SD_ACTOR_HEADER_HEADER);
        talk = Overlay<TalkBubble>(GameConst.SD_ACTOR_HEADER_TALK);
        sortingUpdater.SetHouseAI(this);
        headerMgrMy.HideAll();
        SetPathFindingStartIndex();
    }

    protected override void Start()
    {
        SetRandomPathFindingEndIndex();
        InitialCharacter();
        (characterSpine, hasFigure) = (new(figure, characterId), true);
        characterSpine.MoveForword(loop: true);
    }

    T Part<T>()
        where T : Component =>
        Node.GetInChildren<T>() ?? throw new InvalidOperationException($"{Node} has no {typeof(T).Name}.");

    /// <summary>A body from the pool still has the overlays of its last owner.</summary>
    T Overlay<T>(string template)
        where T : Component, new() => (Node.Find(template) ?? House.InstantiateMgrObj(template, Node)).GetOrAdd<T>();
}
