/*
 * Lets the phone toast be reset by its owner.
 */
namespace Tessavolant.Lobby;

public partial class PhoneToastMessageControl
{
    public void Reset() { }
}
