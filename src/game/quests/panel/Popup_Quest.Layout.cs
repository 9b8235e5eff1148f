/*
 * Builds the quest panel from a backdrop, a column of tabs and pages, and a header. The three
 * pages share one box and start hidden, so the tab handling in the other half of the class decides
 * which is seen.
 */
namespace Tessavolant.Quests;

public sealed partial class Popup_Quest
{
    internal UIButton backBtn = null!,
        helpBtn = null!;
    internal Dailyquest_Page dailyPage = null!;
    internal Weeklyquest_Page weeklyPage = null!;
    internal Mainquest_Page mainPage = null!;

    /// <summary>
    /// Starts empty. CreateTypeButton spawns the tabs, and their order has to match Pages.
    /// </summary>
    PoolObject<Pool_Questtoggle> questTypePoolObj = null!;
    Image backgroundImage = null!,
        titleIconImage = null!;
    Label titleText = null!;

    /// <summary>In the order of the tabs.</summary>
    GameUI[] Pages => [dailyPage, weeklyPage, mainPage];

    protected override Node Layout()
    {
        var titleIcon = Kit.Picture(out titleIconImage).Sized(80);
        var header = Kit.Header(out titleText, out backBtn, titleIcon, Kit.RoundButton(out helpBtn, Glyph.Help));
        // Taking the caption's index puts the icon directly before it in the header.
        titleIcon.SiblingIndex = titleText.Node.SiblingIndex;
        return Kit.Overlay(
            Kit.Backdrop(out backgroundImage),
            QuestKit
                .Body(
                    Kit.Tabs(out _).Pooling(out questTypePoolObj),
                    Kit.Box(Kit.View(out dailyPage), Kit.View(out weeklyPage), Kit.View(out mainPage)).Grow()
                )
                .Gap(Theme.Gap),
            header
        );
    }
}
