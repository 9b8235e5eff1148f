/*
 * Shows the score, flowers and customer's message for one stage, and leads on from there. The star
 * count decides between two faces: a win offers only Close, a failure also offers Retry and the
 * jumps to cards and gacha. Close, Retry and both jumps pass through HandRewardsOver, which shows
 * the rewards, updates levels and only then runs the chosen way out.
 */
namespace Tessavolant.Orders;

/// <summary>What the customer made of the order. Every way out hands the rewards over first.</summary>
/// <remarks>Parameter: the <see cref="API.StageSection"/> to show.</remarks>
public sealed partial class Popup_Orderstageresult : GamePanel
{
    const string SuccessPrefixString = "success_";
    const string FailPrefixString = "fail_";

    API.StageSection dStageSectionResult;
    Dictionary<int, int> rewards = [];
    Action? checkLoveAction;

    public bool success => dStageSectionResult.star > 0;

    /// <summary>
    /// Looked up at each read by the result's sectionID, so it needs SetParams to have run.
    /// </summary>
    StageRow StageShown => DataHelper.GetAllStageData()[dStageSectionResult.sectionID];

    public override void SetParams(params object?[] parameters)
    {
        dStageSectionResult = (API.StageSection)parameters[0]!;
        // ToDictionary throws on a repeated key, so each itemID may occur only once in the
        // present.
        rewards = APIDataCenter.dPresent.item.ToDictionary(item => item.itemID, item => item.count);
        GameHelper.BackupAndClearQueue(this);
        GameHelper.Enqueue(Close);
    }

    public override void Register()
    {
        // The handler is chosen once, here, so the result must already be set; Reset unregisters
        // it because the next result may need the other one.
        rightButton.RegisterOnClick(success ? Close : Retry, success ? SeName.sfx_gocha_01 : SeName.sfx_common_03_1);
        leftButton.RegisterOnClick(Close);
        levelUpButton.RegisterOnClick(JumpToCardbag);
        gachaButton.RegisterOnClick(JumpToGacha);
    }

    public override void SetLocalization()
    {
        finalScore.Text = LocalizationHelper.GetUi_TableLocal("order_getscore", dStageSectionResult.score);
        message.Text = LocalizationHelper.GetStage_TableReplaceLocal(
            (success ? SuccessPrefixString : FailPrefixString) + StageShown.id
        );
        rightButton.text = LocalizationHelper.GetUi_TableLocal(success ? "order_nice" : "order_redo");
        leftButton.text = LocalizationHelper.GetUi_TableLocal("order_bye");
        levelUpButton.text = LocalizationHelper.GetUi_TableLocal("card_cardenter");
        gachaButton.text = LocalizationHelper.GetUi_TableLocal("main_gacha");
        failHint.Text = LocalizationHelper.GetSystem_Message_TableLocal("order_norose");
    }

    public override void InAnimation(Action? finishAction = null)
    {
        // HandRewardsOver hides the window, so it has to be shown again when the panel is reused.
        mainUI.Active = true;
        leftButton.active = jumpButtonGroup.Active = !success;
        rays.Active = success;
        customer.Show(StageShown);
        flowers.Show(dStageSectionResult.star);
        base.InAnimation(finishAction);
    }

    public override void PanelIn()
    {
        tweenStarAnimation.OnIn();
        Popup_Orderstageinfo.apiLock = false;
        if (success)
            sparkles.Play();
        // The pattern also turns away a null or empty heartreward, which keeps ShowFavour from
        // dividing by zero.
        if (success && StageShown.Catalog() == CatalogID.Order && StageShown.heartreward is [_, ..] pleased)
            ShowFavour(pleased);
        base.PanelIn();
    }

    public override void Reset()
    {
        GameHelper.RecoverQueue(this);
        checkLoveAction = null;
        rightButton.Unregister();
        tweenStarAnimation.OnOut();
    }

    void ShowFavour(List<int> tracks)
    {
        // The rise in hearts is shared evenly: 30 more over 3 tracks shows 10 for each.
        var gain = (DataCenter.stageHeart - DataCenter.lastStageHeart) / tracks.Count;
        // Run on GameManager rather than on this panel, so the messages can go on after it closes.
        foreach (var track in tracks)
            GameManager.inst.StartCoroutine(
                DataCenter.relationshipToastMsgControl.CreateMessage(gain, track - GameConst.CHARACTER_ID_BASE)
            );
        // Only kept here; it runs after the rewards have been shown, and stays null when no favour
        // was gained.
        checkLoveAction = () => DataHelper.UpdateLoveLv(null, [.. tracks.Select(track => (LevelID)track)]);
        if (Popup_Orderstageinfo.favorabilityReachedMax)
            SystemMessageHelper.ShowToastMessage(LocalizationHelper.GetSystem_Message_TableLocal("order_heartlimit"));
    }

    void Close() => HandRewardsOver(CloseStage);

    /// <summary>
    /// With a ticket left the stage is retried at once. Without one the stage is closed first, and
    /// the order screen, if there is one, offers tickets for sale.
    /// </summary>
    void Retry() =>
        HandRewardsOver(() =>
        {
            if (GameHelper.GetStageTicket(StageShown.Catalog()) > 0)
            {
                GameHelper.RetryStageResult();
                ClosePanel();
                return;
            }

            CloseStage();
            GameHelper.TryGetPanelScript<Popup_Order>()?.PurchaseTicket();
        });

    void JumpToCardbag() => LeaveFor(JumpIndex.CardBag);

    void JumpToGacha() => LeaveFor(JumpIndex.CardGacha);

    /// <summary>
    /// The stage is closed before the jump, so its panels do not stay open over the new place.
    /// </summary>
    void LeaveFor(JumpIndex place) =>
        HandRewardsOver(() =>
        {
            CloseStage();
            PanelJumpHelper.JumpTo(place);
        });

    void CloseStage()
    {
        GameHelper.CloseStageResult();
        ClosePanel();
    }

    /// <summary>
    /// The queue is emptied first so that its Close entry cannot start a second handover.
    /// finishAction is set before the reward popup opens, and reads checkLoveAction before running
    /// then, since closing this panel leads to Reset, which clears it.
    /// </summary>
    void HandRewardsOver(Action then)
    {
        GameHelper.ClearQueue();
        Popup_Commonreward.finishAction = () =>
        {
            DataHelper.UpdateDizoroLv(checkLoveAction);
            then();
        };
        PanelManager.inst.ShowPanel(PanelName.Popup_Commonreward, rewards);
        mainUI.Active = false;
    }
}
