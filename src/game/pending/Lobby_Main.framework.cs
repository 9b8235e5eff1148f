/*
 * Fades the screen mask in after the base panel has entered.
 */
namespace Tessavolant.Lobby;

public partial class Lobby_Main
{
    public override void PanelIn()
    {
        base.PanelIn();
        DataCenter.maskControl.FadeIn(0.25f);
    }
}
