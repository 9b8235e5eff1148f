/*
 * Holds the application settings, replaceable as a whole and never initially null.
 */
namespace GameFrameWork;

public static partial class GameApp
{
    public static Settings Settings { get; set; } = new();
}
