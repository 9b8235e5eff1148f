/*
 * Holds the ids and rewards of the quests last given to CheckCanUseGetAll, and a click claims just
 * those. The list that owns the button must therefore call it again whenever its claimable quests
 * change.
 */
namespace Tessavolant.Quests;

/// <summary>Claims every finished quest of a list in one request.</summary>
public sealed class GetAllButton : View
{
    static readonly Color NothingToGetColor = Color.Hex("#777777");

    internal UIButton button = null!;

    List<int> canGetRewardList = [];
    List<RewardData> canGetRewardDataList = [];

    public void Register(Action claimed) => button.RegisterOnClick(() => GetAllReward(claimed));

    public void SetLocalization() => button.text = LocalizationHelper.GetUi_TableLocal("quest_getall");

    public void CheckCanUseGetAll(List<API.Quest> claimable)
    {
        canGetRewardList = claimable.ConvertAll(quest => quest.questID);
        // One flat list for the holding-limit check: quests with 2 and 3 rewards give 5 entries,
        // and equal items are not merged.
        canGetRewardDataList =
        [
            .. claimable.SelectMany(quest => DataHelper.GetRewardById(QuestListing.RowOf(quest).rewardid)),
        ];
        button.ShowTake(claimable.Count > 0, NothingToGetColor);
    }

    protected override Node Layout() => Kit.PrimaryButton(out button).Wide(520);

    void GetAllReward(Action claimed)
    {
        // The handler stays registered while there is nothing to take, so an empty list is stopped
        // here.
        if (canGetRewardList.Count > 0)
            QuestClaim.Send(canGetRewardList, canGetRewardDataList, claimed);
    }
}
