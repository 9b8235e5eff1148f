/*
 * Holds the shared asset manager, which is null until something assigns inst.
 */
namespace GameFrameWork;

public partial class AssetManager
{
    public static AssetManager inst = null!;

    public void InitializePanel(string name, Node panel) { }
}
