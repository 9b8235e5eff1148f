/*
 * Makes the house controller a scene singleton that is told of panel changes.
 */
namespace Tessavolant.Cafe;

public partial class HouseController : SceneSingletion<HouseController>
{
    public void PanelChanged(string previous, string focused) { }

    public void Reset() { }

    public void ResetFloorNodeAndCamera() { }
}
