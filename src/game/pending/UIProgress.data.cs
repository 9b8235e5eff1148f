/*
 * Accepts a progress value with its maximum and changes nothing.
 */
namespace GameFrameWork;

public partial class UIProgress
{
    public void SetProgress(float now, float max) { }
}
