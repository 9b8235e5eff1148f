/*
 * Builds the log panel: a dark backdrop under a column of title, list and close button. The list
 * hands out both the scroll view and the row pool, which the panel fills with lines when it comes
 * in.
 */
namespace Tessavolant.Story;

public sealed partial class Popup_Storylog
{
    internal UIButton closeBtn = null!;
    internal UIScrollView scroll = null!;
    internal PoolObject<Pool_Storylog> logPool = null!;
    Label title = null!;

    protected override Node Layout() =>
        Kit.Overlay(
            Kit.Box().Backed(Theme.Veil.WithAlpha(0.88f), 0).Solid().Fill(),
            Kit.Column(
                    Kit.Row(Kit.Icon(Emblem.Book, 72), Kit.Text(out title, TextStyle.Title.In(Theme.Cream).OneLine))
                        .Tall(76),
                    Kit.List(out scroll, out logPool),
                    Kit.PrimaryButton(out closeBtn)
                )
                .Gap(32)
                .Fill(new(40, 56))
        );
}
