/*
 * Lists the steps of one score track under the banner of its machine, with the player's progress
 * to the next threshold. SetParams resolves both rows from their ids, and the loading, text and
 * animation methods then read them. InAnimation does the main work: it fills in the progress,
 * spawns a row for each step and scrolls to a claimable one. PanelOut clears the rows. Progress is
 * computed only when the panel animates in.
 */
namespace Tessavolant.Cards;

/// <summary>The rewards that a machine gives for the number of draws made on it.</summary>
/// <remarks>Parameters: the machine's id, and the id of its score track.</remarks>
public sealed class Popup_Gashapondraw : GamePanel
{
    internal UIButton helpBtn = null!,
        backBtn = null!;
    internal PoolObject<Pool_Gashadrawscore> rewardPool = null!;

    Label titleText = null!,
        limitTimeText = null!,
        limitCountText = null!;
    Image backgroundImage = null!,
        bannerImage = null!;
    UIProgress uIProgress = null!;
    UIScrollView uIScrollView = null!;
    GachaRow machine = null!;
    ScoreRow track = null!;

    public override void SetParams(params object?[] parameters)
    {
        machine = DataHelper.GetAllGachaData()[Utility.LoadInt(parameters[0])];
        track = DataHelper.GetAllScoreData()[Utility.LoadInt(parameters[1])];
    }

    public override IEnumerator LoadAssets()
    {
        GameHelper.SetUIBaseBackground(backgroundImage);
        bannerImage.Sprite = Popup_Gashaponlobby.BannerSprite(machine);
        return base.LoadAssets();
    }

    public override void SetLocalization()
    {
        titleText.Text = LocalizationHelper.GetUi_TableLocal("gacha_accreward");
        // An empty end time means no limit is shown, so the line stays blank.
        limitTimeText.Text =
            track.endtime == "" ? "" : LocalizationHelper.GetUi_TableLocal("gacha_limit", track.endtime);
    }

    public override void Register()
    {
        helpBtn.RegisterOnClick(() => GameHelper.ShowGuideFromHelpButton(GuideType.GachaScore));
        backBtn.RegisterOnClick(ClosePanel);
    }

    public override void InAnimation(Action? finishAction = null)
    {
        ShowProgress();
        rewardPool.OnDestroy();
        var moveIndex = 0;
        // The last claimable step wins: if steps 1 and 3 can be claimed, the list opens at 3. With
        // none it opens at index 0.
        for (var index = 0; index < track.score.Count; index++)
            if (rewardPool.Spawn(track, index).canGetReward)
                moveIndex = index;
        // Comes before the scroll so that the target is found among laid-out rows, not freshly
        // spawned ones.
        Node.RebuildLayout();
        uIScrollView.SetPositionToChildPosition(moveIndex);
        base.InAnimation(finishAction);
    }

    public override void PanelOut()
    {
        rewardPool.Clear();
        base.PanelOut();
    }

    protected override Node Layout() =>
        Kit.Overlay(
            Kit.Backdrop(out backgroundImage),
            Kit.Column(
                    Kit.Sheet(
                        Kit.Photo(out bannerImage).Tall(320),
                        Kit.Text(out limitCountText, TextStyle.Heading),
                        Kit.Progress(out uIProgress, Theme.Honey, 48),
                        Kit.Text(out limitTimeText, TextStyle.Note)
                    ),
                    Kit.List(out uIScrollView, out rewardPool)
                )
                .Fill(new(Theme.Margin, Theme.HeaderHeight + 72, Theme.Margin, Theme.Margin)),
            Kit.Header(out titleText, out backBtn, Kit.RoundButton(out helpBtn, Glyph.Help))
        );

    int GetDrawCount() => DataHelper.GetPlayerItemCount(track.coinid);

    void ShowProgress()
    {
        var points = GetDrawCount();
        // The first threshold above the points, or the last one when all are reached. With steps
        // at 10, 30 and 50, 30 points give 50 with 20 remaining, while 60 points fall back to 50
        // and show the completed text. This relies on a non-empty track in ascending order.
        var next = track.score.FirstOrDefault(threshold => threshold > points, track.score[^1]);
        var remaining = Utility.ParseToHtmlColorString("#E2634B", $"{next - points}");
        limitCountText.Text =
            points >= next
                ? LocalizationHelper.GetUi_TableLocal("gacha_complete")
                : LocalizationHelper.GetUi_TableLocal("gacha_accpreview", remaining);
        uIProgress.SetProgress(points, next);
        uIProgress.text = LocalizationHelper.GetUi_TableLocal("gacha_acccom", points);
    }
}
