/*
 * Lays out the speed-up popup: the time left with its bar and diamond price on top, the ticket
 * rows below, and the buttons last. Kit hands each widget back through an out parameter, so the
 * fields are null until Layout has run. The other half of the class supplies texts, prices and
 * handlers.
 */
namespace Tessavolant.Decoration;

public sealed partial class Popup_Usespeedticket
{
    internal UIButton mask = null!,
        diamondQuickDoneBtn = null!,
        helpBtn = null!,
        useTicketBtn = null!,
        cancelBtn = null!;
    internal Label countdownTime = null!,
        diamondUseCount = null!;
    /// <summary>
    /// Holds no rows after Layout; ListTickets spawns one for each configured ticket id.
    /// </summary>
    internal PoolObject<Pool_Usespeedticket> useSpeedTicketPool = null!;
    Label title = null!,
        useSpeedTicketTitle = null!;
    UIProgress countdownProgress = null!;
    Image diamond = null!;

    protected override Node Layout()
    {
        // The same balance that the price is checked against, so the amount on show explains the
        // price's colour.
        showCurrencyList = [CoinID.AllDiamond];
        return Kit.Popup(
            out mask,
            Kit.Window(
                    out title,
                    Kit.Well(
                            Kit.Row(
                                    Kit.Icon(Glyph.Clock, 64),
                                    Kit.Text(out countdownTime, TextStyle.Display.Sized(68).OneLine)
                                )
                                .Gap(0),
                            Kit.Progress(out countdownProgress, Theme.Honey, 28),
                            Kit.PriceButton(out diamondQuickDoneBtn, out diamond, out diamondUseCount, Theme.Sky)
                        )
                        .Gap(20),
                    Kit.Section(out useSpeedTicketTitle),
                    Kit.Column().Gap(12).Pooling(out useSpeedTicketPool),
                    Kit.Row(Kit.SecondaryButton(out cancelBtn).Grow(), Kit.PrimaryButton(out useTicketBtn).Grow()),
                    Kit.RoundButton(out helpBtn, Glyph.Help).At(Anchor.TopRight, 20, 20)
                )
                .Gap(Theme.Gap)
        );
    }
}
