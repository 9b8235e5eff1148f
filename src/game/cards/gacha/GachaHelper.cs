namespace Tessavolant.Cards;

/// <summary>Makes a draw and hands its results to the reveal. Its events keep the gacha lobby current.</summary>
public static class GachaHelper
{
    /// <summary>How long the screen takes to turn white before a reveal, and to clear again.</summary>
    public const float WhiteSeconds = 0.75f;

    const int DrawsInTen = 10;

    /// <summary>A machine has become the current one, or has been drawn from.</summary>
    public static readonly EventActionBase<GachaRow> updateUIEvent = new();

    /// <summary>The daily draw may have been used.</summary>
    public static readonly EventActionBase updateUsedEvent = new();

    public static bool IsCardMachine(GachaRow row) => row.gachatype == (int)GachaType.Card;

    /// <summary>The draws that a machine offers, in the order of their buttons.</summary>
    public static DrawType[] DrawsOf(GachaRow row) =>
        row.itemcount.Count > 2 ? [DrawType.Daily, DrawType.One, DrawType.Ten] : [DrawType.One, DrawType.Ten];

    public static int CountOf(DrawType type) => type == DrawType.Ten ? DrawsInTen : 1;

    /// <summary>When the daily draws come back, in UTC: the game's daily reset, as the server counts it.</summary>
    public static DateTime NextDailyRenewal() =>
        GameClock.ToUtc(
            PeriodRules.NextDaily(
                GameClock.FromUtc(Time.UtcNow),
                DataHelper.GetSetting(GameSettingTableKey.ResetTime)[0]
            )
        );

    // A row's prices stand in the order of the draw types.
    public static (int ItemId, int Amount) CostOf(GachaRow row, DrawType type) =>
        (type == DrawType.Daily ? (int)CoinID.PaidDiamond : row.itemid, row.itemcount[type - DrawType.One]);

    public static void Gacha(GachaRow row, DrawType type) => APICenter.gachadraw.SendRequest(row.id, type, () =>
        {
            DataCenter.phoneNotificationMsgControl.TryRemoveMessage();
            GameManager.inst.SetSystemLock(true);
            TakeBackKey(row, () => { });
            WhiteOut(WhiteSeconds, () => HandOver(row));
        });

    internal static void WhiteOut(float seconds, Action covered)
    {
        DataCenter.maskControl.SetMaskColor(Color.White);
        DataCenter.maskControl.FadeOut(seconds, 0, covered);
    }

    /// <summary>Clears the screen, and gives the mask its usual colour back.</summary>
    internal static void Uncover(float seconds, Action? cleared = null) =>
        DataCenter.maskControl.FadeIn(seconds, 0, () =>
        {
            DataCenter.maskControl.ResetColor();
            cleared?.Invoke();
        });

    /// <summary>Makes every press of the back key run an action, until the owner recovers the queue.</summary>
    internal static void TakeBackKey(object owner, Action action)
    {
        GameHelper.BackupAndClearQueue(owner);
        GameHelper.Enqueue(Pressed);

        void Pressed()
        {
            GameHelper.Enqueue(Pressed);
            action();
        }
    }

    static void HandOver(GachaRow row)
    {
        GameHelper.RecoverQueue(row);
        updateUsedEvent.Invoke();
        PanelManager.inst.ClosePanel(PanelName.Popup_Newgashaponconfirm);
        PanelManager.inst.ClosePanel(PanelName.Popup_Newgashaponchangecurrency);
        var (newIds, credited) = DataHelper.ReceiveGachaRewardsAndGetReceiveStatus(out var rewards);
        updateUIEvent.Invoke(row);

        if (IsCardMachine(row))
            GameSceneManager.inst.AddSubScene(SceneName.CardAnimationScene);
        var reveal = IsCardMachine(row) ? PanelName.Popup_Cardgashaanimation : PanelName.Popup_Gashaanimation;
        PanelManager.inst.ShowPanel(reveal, rewards, newIds, credited);
    }
}
