/*
 * Holds the shared game manager component, null until inst is assigned.
 */
namespace GameFrameWork;

public partial class GameManager : Component
{
    public static GameManager inst = null!;
}
