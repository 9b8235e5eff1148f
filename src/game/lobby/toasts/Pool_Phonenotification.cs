namespace Tessavolant.Lobby;

/// <summary>
/// Announces a chat or a call: a tap opens it, a swipe sends it away. Parameters: the thread's kind, and the thread.
/// </summary>
[Template(TemplateName)]
public sealed class Pool_Phonenotification : GameUI
{
    public const string TemplateName = "PhoneNotification_Pool";

    const float AwayHeight = 200;
    const float SlideInSeconds = 0.35f;
    const float StaySeconds = 4;
    const float SlideOutSeconds = 0.5f;

    /// <summary>Closes every toast on screen.</summary>
    public static readonly EventActionBase closeNotificationEvent = new();

    internal UIButton sliderBtn = null!;
    internal Messagenotification_Page snsPage = null!;
    internal Phonenotification_Page phonePage = null!;
    NotificationPage page = null!;
    Node card = null!;
    Tween? life;
    bool isClosing;
    Vector2 beginSlidePos;
    Vector2 slidePos;

    bool WasSwiped => MathF.Round(slidePos.Y - beginSlidePos.Y, 2) != 0;

    public override void SetParams(params object?[] parameters)
    {
        var notificationType = (Pokedextype)Convert.ToInt32(parameters[0]);
        page = notificationType is Pokedextype.Chat or Pokedextype.Group ? snsPage : phonePage;
        page.SetParams(parameters[1]);
        page.SetActive(true);
    }

    public override void SetLocalization() => page.SetLocalization();

    /// <summary>
    /// Lays out, unseen, the toast that the parameters will show, and gets its face and texts ready on the graphics
    /// card, so that it uploads nothing when it comes. For a toast that is never shown itself.
    /// </summary>
    internal void PaintAhead(params object?[] parameters)
    {
        snsPage.SetActive(false);
        phonePage.SetActive(false);
        SetParams(parameters);
        SetLocalization();
        // Hidden, it takes no room in the column of toasts, so it is given the width that a toast takes there.
        Node.Width = Node.Parent!.Width;
        Node.RebuildLayout();
        page.PaintAhead();
    }

    public override void Register()
    {
        sliderBtn.RegisterOnPressRepeat(Sliding, BeginSlide, SlideFinish, SlideOff, repeatRate: 0);
        page.Register();
        closeNotificationEvent.Events += CloseNotification;
    }

    public override void OnIn()
    {
        isClosing = false;
        (card.AnchoredPosition, card.Alpha) = (new(0, AwayHeight), 0);
        life = Slide(0, 1, SlideInSeconds, Ease.OutBack).AppendInterval(StaySeconds).OnComplete(CloseNotification);
    }

    public override void OnOut()
    {
        closeNotificationEvent.Events -= CloseNotification;
        life?.Kill();
        page.SetActive(false);
        SetActive(false);
    }

    protected override Node Layout()
    {
        card = Kit.Box(Kit.View(out snsPage).Hidden(), Kit.View(out phonePage).Hidden())
            .Backed(Color.White, 44)
            .Outlined(Theme.Sand)
            .Shadowed()
            .Fill()
            .TapArea(out sliderBtn);
        return Kit.Box(card).Tall(148);
    }

    // A toast waits, unseen, while a popup is open. Meanwhile, and while it shows, it gets those behind it ready.
    protected override void LateUpdate()
    {
        DataCenter.phoneNotificationMsgControl.GetWaitingReady();
        var isShown = PhoneToastMessageControl.IsLobbyFocused;
        (Node.Alpha, Node.BlocksInput) = (isShown ? 1 : 0, isShown && !isClosing);
        if (!isShown)
            life?.Pause();
        else if (life is { IsPaused: true })
            life.Play();
    }

    protected override void OnDestroy() => closeNotificationEvent.Events -= CloseNotification;

    Sequence Slide(float height, float alpha, float seconds, Ease ease) =>
        Tween
            .Sequence(Node)
            .Append(card.TweenAnchoredPosition(new(0, height), seconds).SetEase(ease))
            .Join(card.TweenAlpha(alpha, seconds));

    void BeginSlide() => slidePos = beginSlidePos = Input.PointerPosition;

    void Sliding() => slidePos = Input.PointerPosition;

    void SlideFinish()
    {
        if (GameHelper.TryGetPanelScript<Lobby_Main>()?.mode == Lobby_Main.LobbyMode.House)
            TouchManager.inst.canTouch = true;
        if (WasSwiped)
            CloseNotification();
        else
            page.Open();
    }

    /// <summary>A brisk swipe ends beyond the toast.</summary>
    void SlideOff()
    {
        Sliding();
        if (WasSwiped && !GameManager.inst.IsLocked)
            CloseNotification();
    }

    void CloseNotification()
    {
        if (isClosing)
            return;
        isClosing = true;
        life?.Kill();
        life = Slide(AwayHeight, 0, SlideOutSeconds, Ease.OutQuad).OnComplete(AnimationFinish);
    }

    void AnimationFinish()
    {
        GameHelper.PhoneNextQueue();
        DataCenter.phoneNotificationMsgControl.RemoveMessage(Node);
    }
}
