/*
 * Offers one shared instance for reporting sign-in, sign-up, level and tutorial events; the calls
 * return nothing.
 */
namespace GameFrameWork;

public partial class AppsFlyerManager
{
    public static AppsFlyerManager Instance { get; } = new();

    public void AF_SignIn() { }

    public void AF_SignUp() { }

    public void AF_LevelAchieved(int levelid, int score) { }

    public void AF_TurorialCompletion(bool success, int guidid) { }
}
