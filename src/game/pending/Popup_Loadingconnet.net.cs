/*
 * Shows and closes the connection loading indicator as a component.
 */
namespace GameFrameWork;

public partial class Popup_Loadingconnet : Component
{
    public void ShowPanel() { }

    public void ClosePanel() { }
}
