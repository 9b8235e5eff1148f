/*
 * Writes the note under the tabs from the reward tables. TabSelect repaints both tabs and then
 * asks GetExplainByPlayerLevel for the present level or the one after it. That method joins a line
 * for the time limit with the lines that DropLines makes for each reward.
 */
namespace Tessavolant.Lobby;

// The two tabs that say what a walk yields.
public sealed partial class Popup_Expedition
{
    const int SecondsPerHour = 3600;
    /// <summary>
    /// A float, so that the division keeps its fraction: 90 seconds make 1.5 minutes, where an int
    /// would give 1.
    /// </summary>
    const float SecondsPerMinute = 60;

    /// <summary>
    /// None doubles as the sign that the popup has been reset, which CharacterClicked checks before
    /// it asks its question.
    /// </summary>
    TabStatus tabSelected;

    enum TabStatus
    {
        None,
        ThisTime,
        NextLv,
    }

    /// <summary>
    /// An unknown level gives an empty note. Hours are whole, so a limit of 9000 seconds reads as
    /// 2. The row's recipe and random rewards are not mentioned.
    /// </summary>
    internal static string GetExplainByPlayerLevel(int level)
    {
        if (DataHelper.GetBasic_RewardData(level) is not { } row)
            return "";
        return Text("expedition_totaltime", row.timelimit / SecondsPerHour)
            + DropLines(row.regularrewardid, row.regularrewardtime)
            + "\n"
            + DropLines(row.activityrewarda, row.activitytimea)
            + DropLines(row.activityrewardb, row.activitytimeb);
    }

    /// <summary>
    /// Lines begin with their own line break, so a reward that is unknown or has no counts adds
    /// nothing, not even a gap.
    /// </summary>
    static string DropLines(int rewardId, int dropTime)
    {
        if (DataHelper.GetRewardData(rewardId) is not { count: { } counts } reward)
            return "";
        return string.Concat(
            reward.itemid.Zip(counts, (item, count) =>
                "\n"
                + Text(
                    "expedition_itemdrop",
                    1,
                    (int)(dropTime / SecondsPerMinute * count),
                    LocalizationHelper.GetItemName(item)
                )
            )
        );
    }

    static void PaintTab(UIButton tab, bool isOn)
    {
        if (isOn)
            tab.SetButtonIcon(AtlasName.Expedition_Atlas, "Expedition_Menu_SubButtom");
        else
            tab.SetButtonIcon(AtlasName.Mainroom_Atlas, "MainRoom_FurnitureMenu_SubButtom_Panel_Black");
        tab.SetTextColor(isOn ? Color.White : Theme.Ink);
    }

    void TabSelect(TabStatus tab)
    {
        if (tab == tabSelected)
            return;
        tabSelected = tab;
        var isNext = tab == TabStatus.NextLv;
        PaintTab(thisTimeRewardsHint, !isNext);
        PaintTab(afterLvUpRewardsHint, isNext);

        // The top level has no next one to describe, so the fixed message replaces the note.
        var isBeyondTop = isNext && DataHelper.IsMaxDizoroLv();
        rewardExplainMaxArchive.Node.Active = isBeyondTop;
        rewardExplain.Text = isBeyondTop ? "" : GetExplainByPlayerLevel(DataCenter.playerData.lv + (isNext ? 1 : 0));
    }
}
