/*
 * Adds the log, auto and skip buttons, in that order, to the shared story layout, and names the
 * option button this screen uses. The three share one pair of enabled and disabled colours.
 */
namespace Tessavolant.Story;

public sealed partial class Popup_Dialogue
{
    internal MainSystemButton autoBtn = null!,
        skipBtn = null!,
        logBtn = null!;

    protected override Node Layout()
    {
        var root = StoryLayout<Pool_Newdialogueselectbutton>(
            MenuButton(out _, "Story_Button_Icon_Log").Lockable(out logBtn),
            MenuButton(out _, AutoIcon).Lockable(out autoBtn),
            MenuButton(out _, "Story_Button_Icon_Skip").Lockable(out skipBtn)
        );
        logBtn.lockColor = autoBtn.lockColor = skipBtn.lockColor = new(Theme.Ink, Theme.Disabled.Shade(0.1f));
        return root;
    }
}
