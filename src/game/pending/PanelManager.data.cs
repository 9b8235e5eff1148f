/*
 * Opens and closes panels by name through inst, null until assigned.
 */
namespace GameFrameWork;

public partial class PanelManager
{
    public static PanelManager inst = null!;

    public void ShowPanel(PanelName panel, params object?[] parameters) { }

    public void ClosePanel(PanelName name) { }
}
