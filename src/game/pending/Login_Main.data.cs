/*
 * Shares the login result between screens, false until set.
 */
namespace GameFrameWork;

public partial class Login_Main
{
    public static bool loginSuccess;
}
