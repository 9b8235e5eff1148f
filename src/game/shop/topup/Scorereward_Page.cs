/*
 * Shows the points held for a score track, the gap to the next threshold and a row for each step.
 * SetParams picks the track, SetLocalization works out the header and OnIn rebuilds the rows. The
 * rows send their own claims and do not report back here.
 */
namespace Tessavolant.Shop;

/// <summary>The points that purchases have earned, and a reward for each threshold.</summary>
/// <remarks>Parameter: the score track's id. Setting it shows and fills the page.</remarks>
public sealed class Scorereward_Page : GameUI
{
    internal UIProgress progressBar = null!;
    internal PoolObject<Pool_Scorerewarditem> rewardItemPool = null!;

    Label duration = null!,
        hint = null!;
    Image pointsIcon = null!;
    ScoreRow scoreRow = null!;

    internal static string PointsName => ShopText.Ui("shop_point_116");

    public override void SetParams(params object?[] parameters)
    {
        scoreRow = DataHelper.GetAllScoreData()[Utility.LoadInt(parameters[0], 0)];
        SetActive(true);
        SetLocalization();
        OnIn();
    }

    public override void SetLocalization()
    {
        var points = DataHelper.GetPlayerItemCount(scoreRow.coinid);
        // Takes the first threshold above the points in list order, so the list must ascend for
        // this to be the nearest one. With 100, 300 and 600, holding 300 points gives 600 and a
        // gap of 300. Holding 600 finds none and gives 0, which selects the texts for a finished
        // track.
        var next = scoreRow.score.FirstOrDefault(threshold => threshold > points);
        pointsIcon.Sprite = DataHelper.AaGetItemSprite(scoreRow.coinid);
        hint.Text =
            next == 0
                ? ShopText.Ui("shop_grandtotalmax")
                : ShopText.Ui("shop_grandtotalgap", next - points, PointsName);
        progressBar.text =
            next == 0 ? ShopText.Ui("shop_grandtotalgetmax", points) : ShopText.Ui("shop_grandtotalget", points, next);
        progressBar.SetProgress(points, next);

        // The period belongs to the store page that refers to this track, not to the track itself.
        // First throws when no page does.
        var page = DataHelper.GetAllStore_TypeData().Values.First(page => page.scoreid == scoreRow.id);
        duration.Node.Active = page.starttime != "";
        duration.Text = ShopText.Ui(
            "shop_activitytime",
            ShopText.LocalTime(page.starttime),
            ShopText.LocalTime(page.endtime)
        );
    }

    public override void OnIn()
    {
        // Emptied first so that OnIn can run again without doubling the rows.
        rewardItemPool.OnDestroy();
        // The step's index identifies it in the score list, in the received check and later in the
        // claim request, so the rows must keep the order of the list.
        for (var step = 0; step < scoreRow.score.Count; step++)
            rewardItemPool.Spawn(step, GameHelper.IsScoreStepReceived(scoreRow.id, step), scoreRow);
    }

    protected override Node Layout() =>
        Kit.Column(
                Kit.Row(
                        Kit.Picture(out pointsIcon).Sized(140),
                        Kit.Column(
                                Kit.Text(out hint, TextStyle.Small.Bold.Left),
                                Kit.Progress(out progressBar, Theme.Honey, 44),
                                Kit.Text(out duration, TextStyle.Note.Left.OneLine)
                            )
                            .Gap(12)
                            .Grow()
                    )
                    .Pad(32, 12),
                Kit.List(out _, out rewardItemPool)
            )
            .Gap(0);
}
