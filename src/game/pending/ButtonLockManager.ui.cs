/*
 * Keeps a list of check actions that starts empty and can be extended.
 */
namespace Tessavolant.Lobby;

public partial class ButtonLockManager
{
    public readonly List<Action> checkActions = [];

    public void CheckButtonUnlock() { }
}
