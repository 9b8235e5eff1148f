namespace Tessavolant.Quests;

/// <summary>The home of a timed event. It holds the event's own page, and says so when the event is over.</summary>
/// <remarks>Opened by a jump to its activity. The page is the template "Event/Activity_" and the activity's id.</remarks>
public sealed class Popup_Activitylobby : GamePanel
{
    /// <summary>The page is to refresh its badges.</summary>
    public static readonly EventActionBase updateUIEvent = new();

    /// <summary>Every frame: whether the lobby has the focus.</summary>
    public static readonly EventActionBase<bool> particleControlEvent = new();
    public static readonly EventActionBase playBgmEvent = new();

    internal UIButton backBtn = null!;
    internal GameUI? eventPageUI;

    Image backgroundImage = null!;
    Node mainNodeRectTrans = null!;
    bool isInTime;

    public static int activityID { get; private set; }

    public static API.Activity activityData { get; private set; }

    public static ActivityRow? activityRow => DataHelper.GetActivityData(activityID);

    /// <summary>The event's logo, fetched at every opening; null when that failed.</summary>
    public static Sprite? Logo { get; private set; }

    public override void SetParams(params object?[] parameters)
    {
        (activityID, IJump.jumpIndex) = (IJump.jumpIndex, IJump.NoJump);
        activityData = DataHelper.GetActivityAPIData(activityID);
    }

    public override void Register() => backBtn.RegisterOnClick(ClosePanel);

    public override IEnumerator LoadAssets()
    {
        yield return AssetManager.inst.DownloadImageAsset(GameConst.ACTIVITY_LOGO_PREFIX + activityID, picture =>
            Logo = picture
        );
        if (DataHelper.GetDetailData(activityID) is { background: not "" } detail)
            GameHelper.SetUIBackground(detail.background, backgroundImage);
        yield return DataManager.inst.WhenAllCoroutine();

        DropPage();
        yield return AssetManager.inst.AaLoadCustomObj($"Event/Activity_{activityID}", template =>
            eventPageUI = template is null
                ? null
                : mainNodeRectTrans.AddChild(template.Instantiate().Fill()).Get<GameUI>()
        );
        if (eventPageUI is null)
        {
            SystemMessageHelper.ShowSystemNotOpen();
            ClosePanel();
            yield break;
        }
        yield return eventPageUI.LoadAsset();
        eventPageUI.Register();
    }

    public override void SetLocalization() => eventPageUI?.SetLocalization();

    public override void PanelFocus()
    {
        eventPageUI?.OnFocus();
        DialogueHelper.CheckActivityStory();
        base.PanelFocus();
    }

    public override void InAnimation(Action? finishAction = null) =>
        base.InAnimation(() => eventPageUI?.InAnimation(finishAction));

    public override void PanelIn()
    {
        // Before the page comes in, which may take the lock for its opening story.
        base.PanelIn();
        isInTime = true;
        eventPageUI?.OnIn();
        updateUIEvent.Invoke();
    }

    public override void Reset()
    {
        (isInTime, Logo) = (false, null);
        eventPageUI?.Reset();
        updateUIEvent.Clear();
        particleControlEvent.Clear();
    }

    public override void PanelOut()
    {
        DropPage();
        backgroundImage.Sprite = null;
        base.PanelOut();
    }

    protected override Node Layout() =>
        Kit.Overlay(
            Kit.Backdrop(out backgroundImage),
            Kit.Overlay().As(out mainNodeRectTrans),
            Kit.RoundButton(out backBtn, Glyph.Left).At(Anchor.TopLeft, 24, -20)
        );

    protected override void Update()
    {
        if (isInTime && !GameManager.inst.systemLock && activityData.endTime <= Time.UtcNow)
        {
            isInTime = false;
            SystemMessageHelper.ActivityTimeOver(activityID, null);
        }
        particleControlEvent.Invoke(PanelManager.inst.IsFocused(PanelName.Popup_Activitylobby));
    }

    void DropPage()
    {
        eventPageUI?.Node.Destroy();
        eventPageUI = null;
    }
}
