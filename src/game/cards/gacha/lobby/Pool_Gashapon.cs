/*
 * Fills one cell of the carousel from a machine's row. SetParams stores the row and OnIn reads it
 * for the banner, the time text and the badge, so SetParams has to run first.
 */
namespace Tessavolant.Cards;

/// <summary>A machine in the carousel: its banner, how long it stays, and a badge until it has been seen.</summary>
/// <remarks>Parameter: the machine's row.</remarks>
public sealed class Pool_Gashapon : GameUI
{
    public const float Width = 450;
    public const float Height = 196;

    /// <summary>
    /// The banner takes 150 of the cell's 196 units, which leaves 46 for the time text below it.
    /// </summary>
    const float BannerHeight = 150;
    const float Corner = 24;

    Image bannerImage = null!;
    Label timeText = null!;
    Node redDot = null!;
    GachaRow rowData = null!;

    public override void SetParams(params object?[] parameters)
    {
        rowData = (GachaRow)parameters[0]!;
        Node.Name = $"{rowData.id}";
    }

    public override void OnIn()
    {
        bannerImage.Sprite = Popup_Gashaponlobby.BannerSprite(rowData);
        // An end time shows only if showswitch is set and endtime parses; otherwise the text says
        // that there is no limit. The invariant format keeps the slashes and digits alike in every
        // culture, as in 2030/01/05 09:00.
        timeText.Text =
            rowData.showswitch && GameClock.Parse(rowData.endtime) is { } end
                ? LocalizationHelper.GetUi_TableLocal(
                    "gacha_limit",
                    FormattableString.Invariant($"{GameClock.FromUtc(end):yyyy/MM/dd HH:mm}")
                )
                : LocalizationHelper.GetUi_TableLocal("gacha_nolimit");
        redDot.Active = !DataCenter.redDotData.viewedGachaMachines.Contains(rowData.id);
    }

    public override void Reset() => bannerImage.Sprite = null;

    protected override Node Layout() =>
        Kit.Box(
                Kit.Photo(out bannerImage)
                    .Set<Image>(banner => banner.Radius = new CornerRadii(Corner, Corner, 0, 0))
                    .Tall(BannerHeight)
                    .DockTop(),
                Kit.Text(out timeText, TextStyle.Note.OneLine).Fill(new(12, BannerHeight, 12, 0)),
                Kit.RedDot(out redDot).At(Anchor.TopRight, -8, -8)
            )
            .Backed(Color.White, Corner)
            .Sized(Width, Height);
}
