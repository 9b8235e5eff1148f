/*
 * Shows one reward cell, filled from outside by two calls: ShowReward for the day, icon and
 * amount, and ShowState for the look. Popup_Dailylogin makes seven of these and calls both for
 * each cell whenever it refreshes. The cell keeps no state of its own, so a claimed day changes
 * its look only at the next ShowState.
 */
namespace Tessavolant.Quests;

/// <summary>One day of a login calendar.</summary>
public sealed class DailyRewardItem : View
{
    static readonly Color ReceivedColor = Color.Hex("#4c483c");
    static readonly Color WaitingColor = Color.Hex("#fff0c8");

    internal Node receivedCover = null!,
        dayBackLight = null!;

    Image rewardIcon = null!;
    Label dayText = null!,
        amountText = null!;
    Shape band = null!;

    /// <summary>
    /// The day is the number shown to the player and starts at 1; the caller adds 1 to its index.
    /// </summary>
    public void ShowReward(int day, int itemId, int count)
    {
        dayText.Text = LocalizationHelper.GetUi_TableLocal("dailylogin_day", day);
        amountText.Text = $"×{Utility.LoadNumberString(count, "0")}";
        rewardIcon.Sprite = DataHelper.AaGetItemSprite(itemId);
    }

    public void ShowState(bool isReceived, bool canReceive)
    {
        (receivedCover.Active, dayBackLight.Active) = (isReceived, canReceive);
        dayText.Color = isReceived ? ReceivedColor : WaitingColor;
        // Received is tested first and wins over receivable. The calendar never passes both as
        // true, since it lists only days not yet received.
        band.Color =
            isReceived ? Theme.Line
            : canReceive ? Theme.Berry
            : Theme.Wood.Shade(0.15f);
    }

    protected override Node Layout()
    {
        // The stamp fits between the day band and the amount, so both stay readable once the day is claimed.
        var stamp = Kit.Picture(QuestKit.Atlas, "Login_Stamp").Sized(140).At(Anchor.Center, y: -5);
        // Order sets what covers what: the backlight lies under the icon, and the received cover
        // lies over icon and amount but under the day band. The rays are 420 across, taller than a
        // cell of 250 or 290, so they are clipped to the cell's rounded corners.
        return Kit.Box(
                Kit.Box(Kit.Box(Kit.Rays(420, Theme.Honey)).Fill().Clipped(28))
                    .Backed(Theme.Honey.Pale(0.75f), 28)
                    .Outlined(Theme.Honey, 6)
                    .Fill()
                    .As(out dayBackLight),
                Kit.Picture(out rewardIcon).Fill(new(24, 68, 24, 46)),
                Kit.Text(out amountText, TextStyle.Small.OnPicture.OneLine).Tall(42).DockBottom(8, sides: 12),
                Kit.Box(stamp).Backed(Theme.Well.WithAlpha(0.66f), 28).Fill().As(out receivedCover),
                Kit.Shape(out band, Theme.Wood)
                    .Tall(48)
                    .DockTop(12, sides: 24)
                    .With(Kit.Text(out dayText, TextStyle.Small.Bold.OneLine).Fill(new(12, 0)))
            )
            .Backed(Color.White, 28)
            .Outlined(Theme.Line, 3);
    }
}
