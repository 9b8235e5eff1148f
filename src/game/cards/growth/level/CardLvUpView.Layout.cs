/*
 * Builds the level-up page as one column: title, level bar with sparkles, attributes, hint, then
 * the feeding controls and the final notice. The out arguments fill the fields that the page's
 * logic uses, so nothing there may touch them before Layout has run. SetLvUpNode shows either the
 * controls or the notice.
 */
namespace Tessavolant.Cards;

public sealed partial class CardLvUpView
{
    internal UIButton lvUpBtn = null!;
    internal PoolObject<Pool_Cardlvupflowersay> flowerSayPool = null!;
    internal CardLevelBar levelBar = null!;

    /// <summary>
    /// lvUpNodeObj wraps both the flower cells and the button, so hiding it takes away every way to
    /// feed.
    /// </summary>
    Node lvUpNodeObj = null!,
        finalNotice = null!;
    Label titleText = null!,
        boostHintText = null!,
        lvUpToMaxHintText = null!;
    Particles levelUpParticle = null!;

    protected override Node Layout() =>
        Kit.Column(
                Kit.Section(out titleText).Tall(64).Set<Stack>(row => row.Spacing = 20),
                Kit.View(out levelBar).With(Kit.Sparkles(out levelUpParticle, 320)),
                Attributes(),
                Kit.Text(out boostHintText, TextStyle.Note.OneLine).Tall(44),
                Kit.Row(Kit.Row().Gap(8).Pooling(out flowerSayPool).Grow(), Kit.PrimaryButton(out lvUpBtn))
                    .Gap(16)
                    .Pad(new Insets(8, 0, 24, 0))
                    .Backed(Theme.Well, Theme.CardRadius)
                    .Grow()
                    .As(out lvUpNodeObj),
                FinalNotice(out finalNotice, out lvUpToMaxHintText)
            )
            .Gap(14)
            .Fill();
}
