/*
 * Defines the lobby's two modes, House being the default, and its shared button lock manager.
 */
namespace Tessavolant.Lobby;

public partial class Lobby_Main : GamePanel
{
    public enum LobbyMode
    {
        House,
        Character,
    }

    public static readonly ButtonLockManager buttonLockManager = new();
    public LobbyMode mode;
}
