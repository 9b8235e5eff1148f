namespace Tessavolant.Quests;

public sealed partial class Popup_Playersevenday
{
    internal UIButton backBtn = null!,
        helpBtn = null!;
    internal GetAllButton getAllBtn = null!;
    internal SevenDayActivityUI sevenDayActivityUI = null!;
    internal ButtonGroup<Pool_Daybutton> dayButtonGroup = null!;
    internal PoolObject<Pool_Sevendayquest> questPoolObj = null!;

    UIScrollView toggleScrollView = null!,
        questScrollView = null!;
    Image backgroundImage = null!;
    Label titleText = null!,
        limitTimeText = null!,
        motto = null!,
        emptyText = null!;
    Node emptyNotice = null!;

    protected override Node Layout()
    {
        var days = Kit.Row().Gap(13).Pad(3, 0).Pooling<Pool_Daybutton>(out var dayButtons);
        dayButtonGroup = new(dayButtons, allowSwitchOff: true);
        return Kit.Overlay(
            Kit.Backdrop(out backgroundImage),
            QuestKit.Body(
                QuestKit.Banner(
                    "SevenDay",
                    Kit.Text(out motto, TextStyle.Body.Bold.Left),
                    Kit.Space(4),
                    Kit.Pill(out limitTimeText, Theme.Berry).AlignSelf(Align.Start)
                ),
                Kit.View(out sevenDayActivityUI),
                Kit.SideScroll(out toggleScrollView, Pool_Daybutton.Height + 16, days),
                Kit.Box(
                        Kit.List(out questScrollView, out questPoolObj).Fill(new(-12, -8, -12, 0)),
                        Kit.Empty(out emptyNotice, out emptyText, Emblem.Clipboard)
                    )
                    .Grow(),
                Kit.View(out getAllBtn)
            ),
            Kit.Header(out titleText, out backBtn, Kit.RoundButton(out helpBtn, Glyph.Help))
        );
    }
}
