/*
 * Builds the story page: a title that slides in from the left, and a sheet docked at the bottom
 * with the affection level, a help button and the list of stories. The title box is created at
 * HiddenTitleX, and UIAnimation moves it. The story list stays empty until CreateStory fills it.
 */
namespace Tessavolant.Cards;

public sealed partial class CardStoryView
{
    const float TitleX = 128;
    /// <summary>
    /// The title's place while the page is hidden. Layout, Initialize and UIAnimation all use it,
    /// so a fade-in starts exactly where a fade-out ends; TitleX is where it rests when shown.
    /// </summary>
    const float HiddenTitleX = -778;

    internal UIButton helpBtn = null!;
    internal PoolObject<Pool_Cardstory> storyPoolObj = null!;

    Node titleRectTrans = null!;
    Label titleText = null!,
        heartTitleText = null!,
        heartValueText = null!;
    Image heartImage = null!;

    protected override Node Layout() =>
        Kit.Overlay(
            Kit.Box(
                    Kit.Text(out titleText, TextStyle.Title.Sized(48).Left.OneLine)
                        .Sized(400, Theme.HeaderHeight - 8)
                        .At(Anchor.TopLeft)
                )
                .Sized(0)
                .At(Anchor.TopLeft, HiddenTitleX)
                .As(out titleRectTrans),
            Kit.Sheet(
                    Kit.Row(
                            Kit.Picture(out heartImage).Sized(84),
                            Kit.Text(out heartTitleText, TextStyle.Body.OneLine),
                            Kit.Text(out heartValueText, TextStyle.Heading.In(Theme.Berry).Left.OneLine).Grow(),
                            Kit.RoundButton(out helpBtn, Glyph.Help)
                        )
                        .Gap(16)
                        .Pad(12, 0),
                    Kit.List(out _, out storyPoolObj)
                )
                .Gap(8)
                .Tall(820)
                .DockBottom(24, sides: 24)
        );
}
