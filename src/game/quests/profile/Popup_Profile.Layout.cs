/*
 * Builds the profile screen from a header, three tabs and a box in which the three pages fill the
 * same space, hidden at first. It also fills the toggle and page lists that the rest of the class
 * indexes together.
 */
namespace Tessavolant.Quests;

public sealed partial class Popup_Profile
{
    internal UIButton back_btn = null!;
    internal List<UIToggle> toggles = [];
    internal Playerinfo_Page infoPage = null!;
    internal Setting_Page settingPage = null!;
    internal Sound_Page soundPage = null!;
    List<GameUI> pages = [];
    ToggleGroup toggleGroup = null!;
    Image backgroundImage = null!;
    Label title = null!;

    protected override Node Layout()
    {
        var screen = Kit.Screen(
            out backgroundImage,
            Kit.Header(out title, out back_btn),
            Kit.Tabs(out toggleGroup, Kit.Tab(out var infoTab), Kit.Tab(out var settingTab), Kit.Tab(out var soundTab)),
            Kit.Box(
                    Kit.View(out infoPage).Fill().Hidden(),
                    Kit.View(out settingPage).Fill().Hidden(),
                    Kit.View(out soundPage).Fill().Hidden()
                )
                .Grow()
        );
        // Same order as pages and TabKeys: index 1 is the settings tab, page and text.
        toggles = [infoTab, settingTab, soundTab];
        pages = [infoPage, settingPage, soundPage];
        return screen;
    }
}
