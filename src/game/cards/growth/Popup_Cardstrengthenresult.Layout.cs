/*
 * Builds the result popup: the card portrait with its sparkles, the rows for a level or boost
 * step, and the list of attribute gains. InitializeUI fills these fields and hides the portrait
 * and values before the popup appears. PanelIn then plays Entrance through nodeAnimation, and the
 * values fade in once it has ended.
 */
namespace Tessavolant.Cards;

public sealed partial class Popup_Cardstrengthenresult
{
    const float EntranceSeconds = 0.6f;

    /// <summary>
    /// The mask around the window and the window itself lead to the same Close handler, so a tap on
    /// either works.
    /// </summary>
    internal UIButton maskBtn = null!;
    internal Node values = null!;

    /// <summary>
    /// Filled by AttributeRow, one entry in each list per attribute. CommonUI writes to them by
    /// attribute index, so the rows must be created in index order and only once.
    /// </summary>
    readonly List<Label> attributes = [],
        attributeValues = [];
    UIButton windowBtn = null!;
    ClipPlayer nodeAnimation = null!;
    /// <summary>
    /// Shows the new level as one picture per digit, so level 25 takes two images from the pool.
    /// </summary>
    PoolObject<Image> numberPool = null!;
    /// <summary>
    /// At most one of lvNodeObj and boostNodeObj is active: a level step shows the first, a boost
    /// step the second, and a shard step neither.
    /// </summary>
    Node portrait = null!,
        lvNodeObj = null!,
        boostNodeObj = null!;
    Shape frame = null!;
    Image cardImage = null!;
    Particles sparkles = null!;
    Label titleText = null!,
        previousLvText = null!,
        lvBoostHintText = null!,
        makeCountUpHintText = null!;

    protected override Node Layout() =>
        Kit.Popup(
            out maskBtn,
            Kit.Rays(1700),
            Kit.Window(
                    out titleText,
                    Kit.Box(
                            Kit.CardFrame(out frame, out cardImage).Sized(280, 420).At(Anchor.Center).As(out portrait),
                            Kit.Sparkles(out sparkles, 420)
                        )
                        .Tall(420)
                        .Having(new ClipPlayer().Add(STATE_IN, Entrance), out nodeAnimation),
                    Kit.Column(
                            Kit.Row(
                                    Kit.Text(out previousLvText, TextStyle.Title.In(Theme.Muted).OneLine),
                                    Kit.Icon(Glyph.Arrow, 64, Theme.Rose),
                                    Kit.PictureRow(out numberPool, 92, 140)
                                )
                                .As(out lvNodeObj),
                            Kit.Column(
                                    Kit.Text(out lvBoostHintText, TextStyle.Heading.In(Theme.Leaf).OneLine),
                                    Kit.Text(out makeCountUpHintText, TextStyle.Heading.In(Theme.Leaf).OneLine)
                                )
                                .Gap(4)
                                .As(out boostNodeObj),
                            Kit.Well([.. Enumerable.Range(0, CardSymbols.AttributeCount).Select(AttributeRow)])
                                .Gap(8)
                                .Pad(120, 24)
                        )
                        .As(out values)
                )
                .TapArea(out windowBtn)
        );

    Node AttributeRow(int index)
    {
        var row = Kit.Row(
            Kit.Picture(CardSymbols.AttributeIcon(index)).Sized(64),
            Kit.Text(out var name, TextStyle.Heading.Left.OneLine).Grow(),
            Kit.Text(out var gain, TextStyle.Heading.In(Theme.Berry).Right.OneLine)
        );
        attributes.Add(name);
        attributeValues.Add(gain);
        return row;
    }

    /// <summary>
    /// Expects InitializeUI to have set the portrait's scale to zero. Join runs the turn alongside
    /// the growth, so the whole entrance lasts 0.6 seconds and not 1.2. The portrait turns from 20
    /// to -3 degrees and ends slightly tilted, and OutBack carries both movements a little past
    /// their ends before they settle.
    /// </summary>
    Tween Entrance()
    {
        portrait.Rotation = 20;
        sparkles.Play();
        return Tween
            .Sequence(portrait)
            .Append(portrait.TweenScale(1, EntranceSeconds).SetEase(Ease.OutBack))
            .Join(portrait.TweenRotation(-3, EntranceSeconds).SetEase(Ease.OutBack));
    }
}
