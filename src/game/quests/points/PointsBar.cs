/*
 * Draws a track's points as a progress bar with one pooled chest per step. ShareAt places both the
 * fill and the chests, so the fill meets a chest just when its points are reached.
 * CreateActivityButton builds the chests and sets the fill directly; UpdateUI animates the fill
 * and hands the animation the box event, on which the chests redraw.
 */
namespace Tessavolant.Quests;

/// <summary>The points as a bar from the first step to the last, with a chest at each.</summary>
public abstract class PointsBar<TChest>(ScoreTrack track) : PointsHeader(track)
    where TChest : PointsChest, new()
{
    const float FillSeconds = 0.15f;

    internal PoolObject<TChest> activityPoolObj = null!;
    UIProgress activityProgress = null!;

    public override void UpdateUI()
    {
        base.UpdateUI();
        activityProgress.StopAnimation();
        activityProgress.SetProgressAnimation(
            ShareAt(Track.Points),
            1,
            FillSeconds,
            DataHelper.OnPlayerActivityBoxUpdateEvent.Invoke
        );
    }

    public void CreateActivityButton()
    {
        activityPoolObj.OnDestroy();
        // The row's score and reward lists run in parallel, so each step needs an entry in both.
        foreach (var (step, points) in Track.Row.score.Index())
        {
            var chest = activityPoolObj.Spawn(step, points, Track.Row.reward[step]).Node;
            chest.AnchorMin = chest.AnchorMax = new(ShareAt(points), 0.5f);
            chest.AnchoredPosition = Vector2.Zero;
        }
        activityProgress.SetProgress(ShareAt(Track.Points), 1);
    }

    public override void OnOut() => activityPoolObj.OnDestroy();

    protected Node Bar() =>
        Kit.Row(
                Kit.Column(
                        CoinPicture(96).AlignSelf(Align.Center),
                        Kit.Text(out totalActivityText, TextStyle.Title.OneLine)
                    )
                    .Gap(0)
                    .Pad(8, 10)
                    .Backed(Theme.Well, Theme.CardRadius)
                    .Wide(160),
                Kit.Box(
                        Kit.Progress(out activityProgress, Theme.Honey, height: 22).DockBottom(46, sides: 66),
                        Kit.Box().Fill(new(66, 0)).Pooling(out activityPoolObj)
                    )
                    .Tall(200)
                    .Grow()
            )
            .Gap(12);

    /// <summary>
    /// With steps at 20, 60 and 100, 60 points give (60 - 20) / (100 - 20) = 0.5, and 10 points
    /// clamp to 0. Math.Max makes the divisor 1 when the track has a single step.
    /// </summary>
    float ShareAt(int points)
    {
        var (first, last) = (Track.Row.score[0], Track.Row.score[^1]);
        return Maths.Clamp01((float)(points - first) / Math.Max(last - first, 1));
    }
}
