/*
 * Runs the login calendar. SetParams finds the activity, its score row and its logo, then
 * InAnimation calls UpdateRewardStatus, which works out each day's state and collects the
 * claimable days in canReceiveList. Receive sends that whole list in one request, and its
 * callbacks refresh the cells. The button, the farewell and the back key all follow from the list,
 * so it must be rebuilt whenever coins or claims change.
 */
namespace Tessavolant.Quests;

/// <summary>A calendar of login rewards, whose earned days are all received at once.</summary>
/// <remarks>Parameter: the activity's id; without it, the pending jump names the activity.</remarks>
public sealed partial class Popup_Dailylogin : GamePanel
{
    const int DaysInWeek = 7;

    static readonly EventPictures TextureMap = new();

    readonly List<int> canReceiveList = [];
    DetailRow detailRow = null!;
    ScoreRow scoreRow = null!;

    public int activitiyID { get; private set; }

    public override void SetParams(params object?[] parameters)
    {
        // A parameter wins over the pending jump, but the jump is cleared either way so that no
        // later panel picks it up.
        activitiyID = parameters is [var id, ..] ? Utility.LoadInt(id) : IJump.jumpIndex;
        IJump.jumpIndex = IJump.NoJump;
        detailRow = DataHelper.GetAllDetailData()[activitiyID];
        // A missing or empty scoreid list falls back to id 0.
        scoreRow = DataHelper.GetAllScoreData()[detailRow.scoreid?.FirstOrDefault() ?? 0];
        // Sets the queue aside for as long as the calendar is open; Reset brings it back, so the
        // two calls belong together.
        GameHelper.BackupAndClearQueue(this);

        // Shows the title first and drops any earlier logo. It must precede the fetch, which may
        // deliver a held logo at once.
        ShowLogo(null);
        if (DataHelper.GetSetting(GameSettingTableKey.ActivityDailyLogin).Contains(activitiyID))
            FetchLogo(activitiyID);
    }

    public override void Register()
    {
        receiveButton.RegisterOnClick(Receive);
        mask.RegisterOnClick(ClosePanel);
        closeBtn.RegisterOnClick(ClosePanel);
    }

    public override void SetLocalization()
    {
        title.Text = LocalizationHelper.GetUi_TableLocal(detailRow.title);
        receiveButton.text = LocalizationHelper.GetUi_TableLocal("quest_get");
        farewell.Text = LocalizationHelper.GetUi_TableLocal("dailylogin_tomorrow");
    }

    public override void InAnimation(Action? finishAction = null)
    {
        UpdateRewardStatus();
        base.InAnimation(finishAction);
    }

    public override void OnBack() => BackPanel();

    public override void Reset() => GameHelper.RecoverQueue(this);

    void FetchLogo(int activityId) => TextureMap.Fetch(GameConst.ACTIVITY_LOGO_PREFIX + activityId, picture =>
        {
            // A late logo is ignored if the popup is gone or now shows another activity.
            if (!IsDestroyed && activitiyID == activityId)
                ShowLogo(picture);
        });

    void ShowLogo(Sprite? picture)
    {
        logo.Sprite = picture;
        (logo.Node.Active, titleRow.Active) = (picture is not null, picture is null);
    }

    void UpdateRewardStatus()
    {
        canReceiveList.Clear();
        var earned = DataHelper.GetPlayerCoin((CoinID)scoreRow.coinid);
        foreach (var (day, cell) in dailyRewardItems.Index())
        {
            var isReceived = GameHelper.IsScoreStepReceived(scoreRow.id, day);
            // Days count from 0 here, and coins say how many are earned. With 3 coins and day 0
            // already received, days 1 and 2 go on the list.
            if (day < earned && !isReceived)
                canReceiveList.Add(day);
            cell.ShowState(isReceived, canReceiveList.Contains(day));

            // The week ends with a gift box, whose reward row bears the box's own id.
            var reward = DataHelper.GetAllRewardData()[scoreRow.reward[day]];
            var (itemId, count) =
                day == DaysInWeek - 1 ? (reward.rewardid, 1) : (reward.itemid[0], RewardRules.Entry(reward, 0).count);
            cell.ShowReward(day + 1, itemId, count);
        }
        receiveButton.active = canReceiveList.Count > 0;
        // The farewell takes the button's place when nothing is left to claim.
        farewell.Node.Active = !receiveButton.active;
    }

    void Receive()
    {
        // Hidden until the answer comes, so a second tap cannot send the same days again.
        // UpdateRewardStatus brings the button back if days are still open.
        receiveButton.active = false;
        APICenter.score.SendRequest(scoreRow.id, canReceiveList, ShowRewards, UpdateRewardStatus);
    }

    void ShowRewards()
    {
        DataHelper.PopupRewardBydPresentWithAction();
        UpdateRewardStatus();
    }

    /// <summary>
    /// Back claims what is open before it will close the calendar. While a request is under way the
    /// list is not empty and the button is hidden, so back does nothing.
    /// </summary>
    void BackPanel()
    {
        if (canReceiveList.Count == 0)
            ClosePanel();
        else if (receiveButton.active)
            Receive();
    }
}
