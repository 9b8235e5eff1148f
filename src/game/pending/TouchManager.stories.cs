/*
 * Keeps a touch flag on a scene singleton; the backup call leaves it alone.
 */
namespace Tessavolant.Cafe;

public partial class TouchManager : SceneSingletion<TouchManager>
{
    public bool canTouch;

    public void BackupCanTouchStatus() { }
}
