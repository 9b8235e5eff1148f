/*
 * Builds the login calendar's window: title or logo, six day cells in a grid, the seventh on a
 * wider row of its own, then the receive button and the farewell. Title and logo share the top,
 * and the other part of the class shows one of them at a time.
 */
namespace Tessavolant.Quests;

public sealed partial class Popup_Dailylogin
{
    const float CellWidth = 264;
    const float CellGap = 16;

    /// <summary>
    /// Layout fills the slots through Day, index 0 for the first day to 6 for the last.
    /// </summary>
    internal readonly DailyRewardItem[] dailyRewardItems = new DailyRewardItem[DaysInWeek];
    internal UIButton receiveButton = null!,
        mask = null!,
        closeBtn = null!;
    internal Image logo = null!;

    Label title = null!,
        farewell = null!;
    Node titleRow = null!;

    /// <summary>
    /// Six cells in three columns give two rows, each 3 × 264 + 2 × 16 = 824 wide. The column uses
    /// the same gap, so the last day sits as far from the grid as the rows from each other.
    /// </summary>
    protected override Node Layout() =>
        Kit.Popup(
            out mask,
            Kit.Window(
                Kit.Title(out title).As(out titleRow),
                Kit.Picture(out logo).Tall(320),
                Kit.Column(
                        Kit.Grid(CellWidth, 250, columns: 3, [.. Enumerable.Range(0, DaysInWeek - 1).Select(Day)])
                            .Gap(CellGap),
                        Day(DaysInWeek - 1).Tall(290).With(Garland(Anchor.Left, 1), Garland(Anchor.Right, -1))
                    )
                    .Gap(CellGap),
                Kit.Row(
                        Kit.PrimaryButton(out receiveButton).Wide(480),
                        Kit.Text(out farewell, TextStyle.Body.In(Theme.Muted))
                    )
                    .Tall(112),
                Kit.RoundButton(out closeBtn, Glyph.Close).At(Anchor.TopRight, 20, 20)
            )
        );

    /// <summary>
    /// Inward is 1 on the left and -1 on the right. It turns both the 24 offset and the picture
    /// towards the middle, so one drawing serves both ends.
    /// </summary>
    static Node Garland(Vector2 side, int inward)
    {
        var garland = Kit.Picture(QuestKit.Atlas, "Login_Garland").Sized(270, 200).At(side, 24 * inward, -26);
        garland.Scale = new(inward, 1);
        return garland;
    }

    Node Day(int index) => Kit.View(out dailyRewardItems[index]);
}
