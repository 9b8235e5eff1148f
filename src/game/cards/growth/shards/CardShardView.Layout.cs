/*
 * Builds the shard page: a row of stars between two dividers, the attributes, and below them the
 * hints beside the controls. The pools start empty and are filled by RefreshStars and SetHint. The
 * shard well and the final notice sit side by side in the same row, and SetShardNode activates one
 * or the other.
 */
namespace Tessavolant.Cards;

public sealed partial class CardShardView
{
    /// <summary>
    /// Shared by the well and the final notice, so that the hint column keeps its width when one
    /// replaces the other.
    /// </summary>
    const float ControlsWidth = 390;

    internal UIButton shardBtn = null!;
    internal PoolObject<Pool_Cardshardstar> starPool = null!;
    internal Node shardNodeObj = null!;

    PoolObject<Pool_Cardshardhint> hintPool = null!;
    Node finalNotice = null!;
    Label fragmentNameText = null!,
        shardToMaxHintText = null!;
    Pool_Commonicon itemIcon = null!;

    protected override Node Layout() =>
        Kit.Column(
                Kit.Row(Kit.Divider().Grow(), Kit.Row().Gap(12).Pooling(out starPool), Kit.Divider().Grow()).Tall(88),
                Attributes(),
                Kit.Row(
                        Kit.Column().Gap(10).Justify(Align.Center).Pooling(out hintPool).Grow(),
                        Kit.Well(
                                Kit.ItemIcon(out itemIcon, 140).AlignSelf(Align.Center),
                                Kit.Text(out fragmentNameText, TextStyle.Note.In(Theme.Ink).OneLine),
                                Kit.PrimaryButton(out shardBtn)
                            )
                            .Gap(16)
                            .Pad(20)
                            .Justify(Align.Center)
                            .Wide(ControlsWidth)
                            .As(out shardNodeObj),
                        FinalNotice(out finalNotice, out shardToMaxHintText).Grow(0).Wide(ControlsWidth)
                    )
                    .AlignItems(Align.Stretch)
                    .Grow()
            )
            .Gap(16)
            .Fill();
}
