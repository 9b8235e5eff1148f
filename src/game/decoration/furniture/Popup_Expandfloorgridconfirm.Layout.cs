/*
 * Builds the expansion popup: a plan picture, the present and next tier side by side, a pool for
 * the price rows and a confirm button, with an animation laid over the whole. Layout fills the
 * fields as it creates the nodes, so the text, currency and click code can use them only after it
 * has run. The window in canvasGroup and the node of expandAnimation take turns: one is hidden
 * while the other shows.
 */
namespace Tessavolant.Decoration;

public sealed partial class Popup_Expandfloorgridconfirm
{
    /// <summary>
    /// FinishExpanding is called after this time. The floor swells during the first half, 0.7 of
    /// the 1.4 seconds, and the sparkles have the rest.
    /// </summary>
    const float ExpandSeconds = 1.4f;

    internal UIButton mask = null!,
        confirm = null!;
    internal PoolObject<Pool_Expandfloorgridconfirmcurrency> currencyPool = null!;
    /// <summary>
    /// These columns are made together with the popup object, so their nodes already exist when
    /// Layout places them in the row.
    /// </summary>
    readonly TextColumn textExpandTitle = new(TextStyle.Body.Left),
        textExpandBefore = new(TextStyle.Heading),
        textExpandAfter = new(TextStyle.Heading.In(Theme.Berry));
    Label title = null!,
        enoughHint = null!;
    Node canvasGroup = null!,
        directionHint = null!;
    ClipPlayer expandAnimation = null!;

    protected override Node Layout() =>
        Kit.Popup(
            out mask,
            canvasGroup = Kit.Window(
                    out title,
                    Plan("Expand_Plan").Tall(260).As(out directionHint),
                    Kit.Well(
                        Kit.Row(
                                textExpandTitle.Node.Grow(),
                                textExpandBefore.Node.Wide(190),
                                Kit.Icon(Glyph.Arrow, 56, Theme.Muted),
                                textExpandAfter.Node.Wide(190)
                            )
                            .Gap(8)
                    ),
                    Kit.Text(out enoughHint, TextStyle.Body.Sized(32)),
                    Kit.Column().Gap(12).Pooling(out currencyPool),
                    Kit.PrimaryButton(out confirm)
                )
                .Gap(Theme.Gap),
            ExpandEffect()
        );

    static Node Plan(string sprite) => Kit.Picture(nameof(AtlasName.Mainroom_Atlas), sprite);

    /// <summary>A floor that swells in a burst of light, over a cover that takes every tap.</summary>
    Node ExpandEffect()
    {
        var floor = Plan("Expand_Floor").Sized(760, 440).At(Anchor.Center);
        var effect = Kit.Overlay(Kit.Rays(1200), floor, Kit.Sparkles(out var sparkles, 460)).Solid().Hidden();
        expandAnimation = effect
            .Add<ClipPlayer>()
            .Add(ExpandClip, () =>
            {
                // The floor is set to half its size so that the tween to 1 has something to grow
                // from.
                floor.Scale = new(0.5f);
                return Tween
                    .Sequence()
                    .Append(floor.TweenScale(1, ExpandSeconds / 2).SetEase(Ease.OutBack))
                    .AppendCallback(sparkles.Play);
            });
        return effect;
    }

    /// <summary>A column of the comparison: its heading, the area, the workbenches and the display stands.</summary>
    sealed class TextColumn
    {
        readonly Label[] labels = new Label[4];

        /// <summary>
        /// Row 0 is the heading and takes the note style, rows 1 to 3 take the style passed in.
        /// Building the list also fills the labels array, so Show can be called as soon as the
        /// constructor returns.
        /// </summary>
        public TextColumn(TextStyle style) =>
            Node = Kit.Column([
                    .. Enumerable
                        .Range(0, labels.Length)
                        .Select(row => Kit.Text(out labels[row], (row == 0 ? TextStyle.Note : style).OneLine).Tall(56)),
                ])
                .Gap(4);

        public Node Node { get; }

        public void Show(params string[] texts)
        {
            // Zip stops at the shorter side: with three texts the fourth label would keep its old
            // text, and a fifth text would be dropped.
            foreach (var (label, text) in labels.Zip(texts))
                label.Text = text;
        }
    }
}
