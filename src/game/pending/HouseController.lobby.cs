/*
 * Marks the controller as initialized from the moment it is constructed.
 */
namespace Tessavolant.Cafe;

public partial class HouseController
{
    public bool initialized = true;
}
