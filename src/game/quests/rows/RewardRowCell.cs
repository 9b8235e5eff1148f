/*
 * Gives a row its strip of rewards and the spot that holds either a button or a mark. A subclass
 * places Strip and ButtonOrMark in its Layout, and these fill the fields that the other methods
 * use. It must call CreateReward before ShowState, which marks the icons that are in the strip at
 * that moment. Awake ties the button to the subclass's OnClick.
 */
namespace Tessavolant.Quests;

/// <summary>A row with a strip of rewards and, at its end, either a button or a word on how things stand.</summary>
public abstract class RewardRowCell : GameUI
{
    const int IconsInView = 4;

    internal UIButton clickBtn = null!;
    internal Label titleText = null!,
        gotText = null!;

    /// <summary>
    /// Kept so that a claim passes on the same rewards that the strip shows.
    /// </summary>
    protected List<RewardData> rewards = [];

    PoolObject<Pool_Commonicon> rewardPoolObj = null!;
    UIScrollView rewardScroll = null!;

    protected static string Ui(string key) => LocalizationHelper.GetUi_TableLocal(key);

    protected override void Awake() => clickBtn.RegisterOnClick(OnClick);

    protected abstract void OnClick();

    protected void CreateReward(int rewardId)
    {
        rewards = DataHelper.GetRewardById(rewardId);
        // A row can be filled more than once, so the former icons go first or the strip would grow
        // each time.
        rewardPoolObj.OnDestroy();
        foreach (var reward in rewards)
            rewardPoolObj.Spawn(reward.id, 0).SetAmount(reward.count).SetNativeSize();
        rewardScroll.HorizontalPosition = 0;
        // Four rewards stay fixed, and a fifth makes the strip scroll.
        rewardScroll.Horizontal = rewards.Count > IconsInView;
    }

    /// <summary>Shows the button, or in its place the mark.</summary>
    protected void ShowState(bool hasButton, bool canTake, bool isReceived)
    {
        clickBtn.active = hasButton;
        clickBtn.text = Ui(canTake ? "quest_get" : "quest_move");
        clickBtn.ShowTake(canTake, Theme.Ink);
        // Button and mark fill the same box, so just one of them may be active.
        gotText.Node.Active = !hasButton;
        gotText.Text = Ui(isReceived ? "quest_got" : "quest_undone");
        Node.Backed(isReceived ? Theme.Well : Color.White)
            .Outlined(canTake ? Theme.Honey : Theme.Line, canTake ? 5 : 3);
        foreach (var icon in rewardPoolObj.Cells)
            icon.SetReceived(isReceived);
    }

    protected Node Strip() => Kit.ItemStrip(out rewardScroll, out rewardPoolObj).Grow();

    protected Node ButtonOrMark() =>
        Kit.Box(
                Kit.SmallButton(out clickBtn).Fill(),
                Kit.Text(out gotText, TextStyle.Body.Bold.In(Theme.Muted).OneLine).Fill()
            )
            .Sized(230, Theme.TouchSize);
}
