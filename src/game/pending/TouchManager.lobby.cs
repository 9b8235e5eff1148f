/*
 * Keeps a touch flag on one shared instance; the backup call leaves it alone.
 */
namespace GameFrameWork;

public partial class TouchManager { public static TouchManager inst = new(); public bool canTouch;

public void BackupCanTouchStatus() { } }
