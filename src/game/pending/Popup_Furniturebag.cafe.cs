/*
 * Runs the furniture bag as the café's decorate mode. Focusing the panel turns on editing and
 * touch before the building colliders are set, and Reset turns editing off again.
 */
namespace Tessavolant.Decoration;

public partial class Popup_Furniturebag : GamePanel
{
    public float bottomHeight => 637;

    public float topHeight => 1660;

    /// <summary>
    /// The house table moves the opposite way: adding here lowers the amount there, and
    /// DecFurniture raises it.
    /// </summary>
    public void AddFurniture(int id, int count) => HouseController.Inst.DecreaseBuildingAmountFromTable(id);

    public void DecFurniture(int id, int count) => HouseController.Inst.IncreaseBuildingAmountToTable(id);

    public bool IsAchieveSellTypeLimit(int id, bool showMessage) => false;

    public bool IsAchieveWorkbenchLimit(int id, bool showMessage) => false;

    public bool IsAchieveDoorframeLimit(int id, bool showMessage) => false;

    public void UpdateSellLimitText() { }

    public void UpdateWorkbenchLimitText() { }

    public void RefreshStylish(int prevoious, int now, bool showAnimation) { }

    public override void PanelFocus()
    {
        HouseController.Inst.isEditorMode = TouchManager.inst.canTouch = true;
        HouseController.Inst.SetAllBuildingsColliderInDecorateMode();
        base.PanelFocus();
    }

    public override void PanelIn()
    {
        // The floor and camera are reset before the base panel enters.
        HouseController.Inst.ResetFloorNodeAndCamera();
        base.PanelIn();
    }

    public override void Reset() => HouseController.Inst.isEditorMode = false;
}
