/*
 * Stacks the character view and the four bars in one overlay and fills the fields that the panel's
 * other methods work with.
 */
namespace Tessavolant.Lobby;

public sealed partial class Lobby_Main
{
    internal Lobby_Top top = null!;
    internal Lobby_Left left = null!;
    internal Lobby_Right right = null!;
    internal Lobby_Bottom bottom = null!;
    internal Lobby_CharacterView characterView = null!;

    /// <summary>
    /// Made afresh on each read, so Layout must have filled the fields first.
    /// </summary>
    Lobby_SubComponent[] Bars => [top, left, right, bottom];

    protected override Node Layout()
    {
        useStandardAnimation = false;
        (showCurrencyList, showCurrencyBg) = ([CoinID.Gold, CoinID.AllDiamond], true);
        return Kit.Overlay(
            Kit.View(out characterView),
            Kit.View(out left),
            Kit.View(out right),
            Kit.View(out bottom),
            Kit.View(out top)
        );
    }
}
