/*
 * Reports a level-up together with the character's name to analytics.
 */
namespace GameFrameWork;

public partial class FirebaseManager
{
    public void GA_LevelUp(int level, string character) { }
}
