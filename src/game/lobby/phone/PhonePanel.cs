namespace Tessavolant.Lobby;

/// <summary>A handset that shows one page at a time, with a bar of buttons and a history of pages to go back to.</summary>
public abstract partial class PhonePanel : GamePanel
{
    public static readonly EventActionBase<PhonePage, object?[]> openPageEvent = new();
    public static readonly EventActionBase closePhoneEvent = new();

    /// <summary>The pages to go back to, oldest first. None is there twice.</summary>
    internal readonly List<PhonePage> prePages = [];

    /// <summary>The page that still shows under the one that is sliding in.</summary>
    PhoneScreen? leaving;
    bool skipKeepPage;

    public PhonePage currentPage { get; private set; } = PhonePage.Main;

    /// <summary>Asks the open phone for a page.</summary>
    public static void Open(PhonePage page, params object?[] parameters) => openPageEvent.Invoke(page, parameters);

    public override void Register()
    {
        base.Register();
        openPageEvent.Events += ShowPage;
        closePhoneEvent.Events += Close;
        ArmBackKey();
    }

    public override void SetParams(params object?[] parameters) { }

    public override IEnumerator LoadAssets()
    {
        GameHelper.SetUIBackground(GameHelper.GetBaseBackground(), backgroundRawImage);
        yield return DataCenter.phoneDialogueControl.LoadCallAssets();
    }

    public override void Reset()
    {
        GameHelper.RemoveFromQueue(ShowPrePage);
        openPageEvent.Events -= ShowPage;
        closePhoneEvent.Events -= Close;
        prePages.Clear();
        (currentPage, leaving, skipKeepPage) = (PhonePage.Main, null, false);
        SetBottomButtons(PhonePage.None);
        base.Reset();
    }

    public void ShowPage(PhonePage page, params object?[] parameters)
    {
        if (page != currentPage)
            OpenPage(page, parameters);
    }

    /// <summary>The way out from the first page.</summary>
    protected abstract void Close();

    /// <summary>Shows the bar as it belongs to a page.</summary>
    protected abstract void SetBottomButtons(PhonePage page);

    protected PhoneScreen? ScreenOf(PhonePage page) => pages.GetValueOrDefault(page);

    protected virtual void OpenPage(PhonePage page, params object?[] parameters)
    {
        HideLeaving();
        var left = ScreenOf(currentPage);
        var isAnimated = currentPage != page && (left is null || currentPage != PhonePage.Main);
        Remember(page);
        currentPage = page;
        SetBottomButtons(page);

        var next = ScreenOf(page) ?? pages[PhonePage.Main];
        left?.OutAnimation();
        leaving = left;
        if (!isAnimated)
            HideLeaving();
        next.SetParams(parameters);
        if (isAnimated)
            next.InAnimation(HideLeaving);
        else
            next.OnIn();
    }

    protected void ShowPrePage()
    {
        if (prePages is not [.., var previous])
        {
            Close();
            return;
        }

        skipKeepPage = true;
        ArmBackKey();
        OpenPage(previous);
    }

    /// <summary>Leaves exactly one action waiting for the back key: going back a page.</summary>
    protected void ArmBackKey()
    {
        GameHelper.ClearQueue();
        GameHelper.Enqueue(ShowPrePage);
    }

    protected override void Update()
    {
        var charge = App.Battery ?? 1;
        batteryText.Text = $"{MathF.Round(charge * 100)}%";
        batteryRectTrans.Scale = new(charge, 1);
    }

    void Remember(PhonePage next)
    {
        if (!skipKeepPage && ScreenOf(currentPage) is not null && !prePages.Contains(currentPage))
            prePages.Add(currentPage);
        skipKeepPage = false;
        if (next == PhonePage.Main)
            prePages.Clear();
        prePages.Remove(next);
    }

    void HideLeaving()
    {
        leaving?.OnOut();
        leaving = null;
    }
}
