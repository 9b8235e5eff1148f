namespace Tessavolant.UI;

/// <summary>An icon that bounces three times and then flies to its counter.</summary>
/// <remarks>Parameters: the currency's or level track's id, and the start as an offset from the screen's middle.</remarks>
[Template("RewardIcon")]
public sealed class Pool_Rewardicon : GameUI
{
    /// <summary>The seconds that a hop takes.</summary>
    private const float dura = 0.2f;

    /// <summary>The height of the first hop.</summary>
    private const float power = 30;
    private const float HopHeightLoss = 10;
    private const float SidestepSpread = 20;
    private const float FlightSeconds = 0.5f;

    /// <summary>With so many tweens playing, one more icon would only swamp the frame.</summary>
    private const int BusyTweenCount = 50;

    private Image icon_image = null!;
    private Tween? icon_seq;
    private Vector2 tmpPos;
    private Vector2 endPos;

    /// <summary>How far to the side the first hop goes. Each use starts from the last, so that icons scatter.</summary>
    private float baseY = 50;

    public override void SetParams(params object?[] parameters)
    {
        var id = Utility.LoadInt(parameters[0], 0);
        tmpPos = parameters[1] as Vector2? ?? Vector2.Zero;
        endPos = Scenes.FindByTag(TagOf(id).ToString()) is { } counter
            ? CameraHelper.WorldPosToAnchoredPos(counter.WorldPosition)
            : new Vector2(0, Stage.Height / 2);
        baseY = Rng.Range(baseY - SidestepSpread, baseY + SidestepSpread) * (Rng.Range(0, 100) > 50 ? -1 : 1);
        icon_image.Sprite = DataHelper.AaGetItemSprite(id);
    }

    public override void OnIn()
    {
        Node.Position = tmpPos;
        if (Tween.PlayingCount >= BusyTweenCount)
        {
            HandBack();
            return;
        }

        var side = MathF.CopySign(1, baseY);
        icon_seq = Tween
            .Sequence(Node)
            .Append(Hop(baseY, power))
            .Append(Hop(baseY + side * Rng.Range(10, 21), power - HopHeightLoss))
            .Append(Hop(baseY + side * Rng.Range(20, 31), power - 2 * HopHeightLoss))
            .Append(Node.TweenPosition(endPos, FlightSeconds).SetEase(Ease.InQuart))
            .OnComplete(HandBack);
    }

    public override void OnOut()
    {
        icon_seq?.Kill();
        icon_image.Sprite = null;
        SetActive(false);
    }

    protected override Node Layout() => Kit.Picture(out icon_image).Sized(80);

    private Tween Hop(float sideways, float height) =>
        Node.TweenJump(tmpPos + new Vector2(sideways, 0), height, jumps: 1, dura);

    private void HandBack() => GameManager.inst.RemoveRewardIcon(Node);

    private static IconAnimationTag TagOf(int id)
    {
        IconAnimationTag? tag = (CoinID)id switch
        {
            CoinID.Gold => IconAnimationTag.GoldIcon,
            CoinID.FreeDiamond or CoinID.PaidDiamond => IconAnimationTag.FreeDiamondIcon,
            CoinID.ScoreQuestDaily or CoinID.ScoreQuestWeekly => IconAnimationTag.ActivityIcon,
            _ when id == (int)LevelID.Dizoro => IconAnimationTag.EXPIcon,
            _ => null,
        };
        if (tag is null)
            Log.Error($"未預期的 CoinID type {id}");
        return tag ?? IconAnimationTag.GoldIcon;
    }
}
