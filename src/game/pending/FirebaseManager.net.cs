/*
 * Offers one shared analytics instance for login, sign-up, level end and tutorial reports.
 */
namespace GameFrameWork;

public partial class FirebaseManager
{
    public static FirebaseManager Instance { get; } = new();

    public void GA_Login() { }

    public void GA_SignUp() { }

    public void GA_LevelEnd(int levelid, int star, int score) { }

    public void GA_TutorialComplete(int tourid) { }
}
