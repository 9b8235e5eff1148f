/*
 * Holds the shared data manager, null until assigned, and a wait coroutine that ends on its first
 * step.
 */
namespace GameFrameWork;

public partial class DataManager
{
    public static DataManager inst = null!;

    public void SetGameData(params Type[] workbooks) { }

    public void SetLocalization(params string[] tables) { }

    public IEnumerator WhenAllCoroutine()
    {
        yield break;
    }
}
