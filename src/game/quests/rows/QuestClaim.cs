namespace Tessavolant.Quests;

/// <summary>Claims finished quests.</summary>
public static class QuestClaim
{
    public const string OverLimitMessage = "itemlimit_01";

    /// <summary>Asks first when a reward would pass its holding limit, and runs the follow-up once the rewards were shown.</summary>
    public static void Send(List<int> questIds, List<RewardData> rewards, Action followUp) =>
        DataHelper.CheckIsCanGetReward(rewards, OverLimitMessage, () =>
            APICenter.questcomplete.SendRequest(questIds, () => DataHelper.PopupRewardBydPresentWithAction(followUp))
        );
}
