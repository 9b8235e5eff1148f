/*
 * Assembles the reward popup from title, shelf and touch tip, with close_btn and window_btn both
 * leading to SkipOrClose.
 */
namespace Tessavolant.UI;

public sealed partial class Popup_Commonreward
{
    internal UIButton close_btn = null!;
    internal RewardShelf shelf = null!;

    private UIButton window_btn = null!;
    private Label title_text = null!;
    /// <summary>
    /// Its Active flag is also state: IsAllShown reads it to choose between skipping and closing.
    /// </summary>
    private Node touchTip_canvasGroup = null!;
    private Label touchTip_text = null!;
    private TweenStarAnimation tweenStarAnimation = null!;

    protected override Node Layout()
    {
        var title = Kit.Title(out title_text);
        // The stars are looked up at each call as the title's first and last child, and turn in
        // opposite directions.
        tweenStarAnimation = new(() => Twinkle(title.Children[0], 1), () => Twinkle(title.Children[^1], -1));
        return Kit.Popup(
            out close_btn,
            Kit.Rays(1500),
            Kit.Window(
                    title,
                    Kit.View(out shelf),
                    Kit.Column(Kit.TouchTip(out touchTip_text).As(out touchTip_canvasGroup)).Tall(48)
                )
                .TapArea(out window_btn)
        );
    }

    private static Tween Twinkle(Node star, int direction) =>
        Tween
            .Sequence(star)
            .Append(star.TweenRotateBy(360 * direction, 0.8f).SetEase(Ease.OutCubic))
            .Join(star.TweenPulse(0.6f, 0.8f));
}
