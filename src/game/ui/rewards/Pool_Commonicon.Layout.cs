/*
 * Builds the item cell's node tree and keeps the references through which the setters fill it.
 * OfSize sets Size before it calls Build, because Layout scales the pictures, the pill and the
 * sparkles from it. The marks, cover, amount and name start hidden until a setter has something to
 * show. All of them hang on frame_trans, so ShowAnimation pops the whole cell by scaling that one
 * node.
 */
namespace Tessavolant.UI;

public partial class Pool_Commonicon
{
    public const float DefaultSize = 178;
    /// <summary>
    /// Fixed whatever the Size: the name label is 84 - 16 = 68 tall, and RewardShelf's rows are 178
    /// + 84 = 262 high.
    /// </summary>
    public const float NameHeight = 84;

    public UIButton info_btn = null!;
    public Image icon_image = null!;
    public Label amount_text = null!;

    /// <summary>The frame and everything on it.</summary>
    public Node frame_trans = null!;

    private Shape frame = null!;
    /// <summary>
    /// Active only for a rank above 0 on an item that is neither coin nor experience.
    /// </summary>
    private Node rareObj = null!;
    private Image rare_image = null!;
    private Label lv_text = null!;
    private Node amount_obj = null!;
    private Node name_obj = null!;
    private Label name_text = null!;
    /// <summary>
    /// SetItemRow decides this anew on each call, so OnOut can leave it as it is.
    /// </summary>
    private Node fragments = null!;
    /// <summary>
    /// SetItemRow does not touch it, so the tick stays until SetReceived(false) or OnOut.
    /// </summary>
    private Node cover = null!;
    private Particles particle_obj = null!;

    /// <summary>The side of the frame, which the layout is built for.</summary>
    protected float Size { get; init; } = DefaultSize;

    /// <summary>The template of cells whose frames have this side.</summary>
    public static Template OfSize(float size) => new(nameof(Pool_Commonicon), () =>
        {
            var cell = new Pool_Commonicon { Size = size };
            cell.Build(nameof(Pool_Commonicon));
            return cell.Node;
        });

    protected override Node Layout() =>
        Kit.Box(
                Kit.ItemFrame(out frame, out icon_image, Size)
                    .At(Anchor.Top)
                    .With(
                        Cover(),
                        Kit.Picture(out rare_image)
                            .Sized(Size * 0.44f, Size * 0.24f)
                            .At(Anchor.TopLeft, -4, 6)
                            .As(out rareObj)
                            .Hidden(),
                        Kit.Picture(nameof(AtlasName.Item_Atlas), "Shard_Mark")
                            .Sized(Size * 0.27f)
                            .At(Anchor.TopRight, 4, 6)
                            .As(out fragments)
                            .Hidden(),
                        Kit.Text(out lv_text, TextStyle.Small.OnPicture.OneLine).At(Anchor.BottomLeft, 10, 6),
                        AmountPill(),
                        Kit.Text(out name_text, TextStyle.Note.In(Theme.Ink).Lines(2))
                            .Set<Label>(label => (label.VerticalAlign, label.LineSpacing) = (Align.Start, 0.9f))
                            .Tall(NameHeight - 16)
                            .DockBottom(-NameHeight, sides: -10)
                            .As(out name_obj)
                            .Hidden(),
                        Kit.Sparkles(out particle_obj, Size * 0.7f)
                    )
                    .As(out frame_trans)
            )
            .Sized(Size)
            .Tappable(out info_btn);

    private Node Cover() =>
        cover = Kit.Box(Kit.Icon(Glyph.Check, Size / 2, Color.White).At(Anchor.Center))
            .Named("Cover")
            .Backed(Theme.Veil, Size / 6)
            .Fill()
            .Hidden();

    /// <summary>
    /// The pill grows with its text from 0.36 of the frame's side to the full side, about 64 to 178
    /// at the default size.
    /// </summary>
    private Node AmountPill() =>
        Kit.Row(Kit.Text(out amount_text, TextStyle.Note.Bold.White.OneLine))
            .Pad(14, 0)
            .Backed(Theme.Ink)
            .Tall(42)
            .AtLeast(width: Size * 0.36f)
            .AtMost(width: Size)
            .At(Anchor.BottomRight, 2, -12)
            .As(out amount_obj)
            .Hidden();
}
