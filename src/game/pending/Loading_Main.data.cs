/*
 * Shares one loading flag, false until something sets it.
 */
namespace GameFrameWork;

public partial class Loading_Main
{
    public static bool loadFinish;
}
