namespace Tessavolant.Cards;

/// <summary>What both reveals do with a draw: keep its results, hold the back key, and credit it at the end.</summary>
/// <remarks>Parameters: the results, the ids that are new to the player, and the items actually credited.</remarks>
public abstract class GachaReveal : GamePanel
{
    static List<int> receiveStatusList = [];

    internal UIButton skipBtn = null!,
        closeBtn = null!;

    private protected List<RewardData> resultList = [];
    private protected Dictionary<int, int> otherRewardMap = [];
    private protected Node touchTipRectTrans = null!;
    private protected bool checkedReward;

    Label touchText = null!;
    Tween? touchPulse;

    /// <summary>Whether the screen is free of fades and panel changes, so that the reveal may be moved on.</summary>
    private protected static bool IsSteady =>
        DataCenter.maskControl is { finish: true, IsCovering: false } && !PanelManager.inst.IsBusy;

    public static bool isNewReward(int itemId) => receiveStatusList.Contains(itemId);

    /// <summary>Later copies of the item show no mark.</summary>
    public static void UpdateNewGetList(int itemId) => receiveStatusList.Remove(itemId);

    public override void SetParams(params object?[] parameters)
    {
        resultList = (List<RewardData>)parameters[0]!;
        receiveStatusList = (List<int>)parameters[1]!;
        otherRewardMap = (Dictionary<int, int>)parameters[2]!;
        closeBtn.active = touchTipRectTrans.Active = checkedReward = false;
        GachaHelper.TakeBackKey(this, () =>
        {
            if (IsSteady)
                BackPanel();
        });
    }

    public override void SetLocalization()
    {
        skipBtn.text = LocalizationHelper.GetUi_TableLocal("avg_skip");
        touchText.Text = LocalizationHelper.GetUi_TableLocal("common_touchcontinue");
    }

    public override void Reset()
    {
        GameHelper.RecoverQueue(this);
        touchPulse?.Kill();
        receiveStatusList = [];
    }

    public override void ClosePanel()
    {
        Gashaponlobbytop_Page.updateRedDotEvent.Invoke();
        base.ClosePanel();
    }

    private protected abstract void BackPanel();

    private protected static void CreditDraw()
    {
        APIDataHelper.UpdateDrawnData(withQuests: true);
        GachaHelper.updateUsedEvent.Invoke();
    }

    private protected void ShowRewards(Action? closed)
    {
        checkedReward = true;
        Popup_Commonreward.finishAction = closed;
        PanelManager.inst.ShowPanel(PanelName.Popup_Commonreward, otherRewardMap);
    }

    private protected void OfferClose()
    {
        (skipBtn.active, closeBtn.active, touchTipRectTrans.Active) = (false, true, true);
        touchPulse = GameHelper.SetTouchTipAnimation(touchText.Node);
    }

    /// <summary>The skip button, the hint with any notes above it, and the whole screen as the close button.</summary>
    private protected Node Controls(params ReadOnlySpan<Node> notes)
    {
        var hint = Kit.Text(out touchText, TextStyle.Body.Bold.White.OneLine);
        touchTipRectTrans = Kit.Column([.. notes, hint]).Gap(8).Sized(980, 110).Justify(Align.Center).At(Anchor.Center);
        return Kit.Overlay(
            touchTipRectTrans,
            Kit.Overlay().Named(nameof(closeBtn)).TapArea(out closeBtn),
            Kit.SmallButton(out skipBtn, Theme.Cream, Glyph.Skip).At(Anchor.TopRight, -Theme.Margin, -Theme.Margin)
        );
    }
}
