namespace Tessavolant.Orders;

/// <summary>The bar and counter of a fight. A rose opens as the bar passes each pass score.</summary>
public sealed class ScoreBar : View
{
    const float MaxFillWidth = 900.44f;
    const float BarHeight = 36;

    /// <summary>The full bar stands for this much of the highest pass score.</summary>
    const float Headroom = 1.1f;
    const float FillSeconds = 1.5f;
    const float CountSeconds = 1.2f;

    static readonly SeName[] RoseSounds = [SeName.Order_rose01, SeName.Order_rose02, SeName.Order_rose03];

    internal NumberCounter score = null!;
    readonly ScoreFlower[] flowers = new ScoreFlower[Stages.MostStars];
    Node barFill = null!;
    List<int> passScores = [];
    int currentScore;

    /// <summary>The next rose to open, and so the number that have.</summary>
    public int currentPassScoreIndex { get; private set; }

    /// <summary>Empties the bar, and stands the roses at a stage's pass scores.</summary>
    public void Begin(StageRow stage)
    {
        Tween.KillAll(barFill);
        (passScores, currentScore, currentPassScoreIndex, barFill.Width) = (stage.passscore, 0, 0, 0);
        score.Init();
        score.contextWithArguments = LocalizationHelper.GetUi_TableLocal("order_score", "{0}");
        score.Text.Text = LocalizationHelper.GetUi_TableLocal("order_score", 0);
        foreach (var (index, flower) in flowers.Index())
        {
            flower.Close();
            flower.Node.Active = index < passScores.Count;
            flower.Node.AnchoredPosition = new(WidthOf(passScores.ElementAtOrDefault(index)), 0);
        }
    }

    /// <summary>Adds points to those played so far.</summary>
    public void SetProgress(int points)
    {
        currentScore += points;
        SoundManager.inst.PlaySeOneShot(SeName.Order_progressbar);
        barFill.TweenSizeDelta(new(WidthOf(currentScore), BarHeight), FillSeconds);
        score.Value = currentScore;
    }

    public void StopLights() => Array.ForEach(flowers, flower => flower.StopLight());

    protected override void Update()
    {
        var next = currentPassScoreIndex;
        if (next >= Math.Min(flowers.Length, passScores.Count) || barFill.Width < WidthOf(passScores[next]))
            return;

        SoundManager.inst.PlaySeOneShot(RoseSounds[next]);
        flowers[currentPassScoreIndex++].Open();
    }

    protected override Node Layout()
    {
        barFill = Kit.Box().Backed(Theme.Rose).Tall(BarHeight).At(Anchor.Left);
        var track = Kit.Box(barFill).Backed(Theme.Sand).Sized(MaxFillWidth, BarHeight).At(Anchor.Bottom, y: 56);
        for (var index = 0; index < flowers.Length; index++)
            track.With(Kit.View(out flowers[index]));

        return Kit.Box(
                Kit.Text(out _, TextStyle.Display.Sized(68).OneLine)
                    .Having(new NumberCounter { Duration = CountSeconds }, out score)
                    .Tall(100)
                    .DockTop(16, sides: 40),
                track
            )
            .Backed(Theme.Cream, Theme.WindowRadius)
            .Shadowed()
            .Tall(250);
    }

    float WidthOf(int points) => Maths.Clamp01(points / (passScores[^1] * Headroom)) * MaxFillWidth;
}
