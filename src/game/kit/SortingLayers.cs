namespace Tessavolant.UI;

/// <summary>The layers that sprites and canvases are sorted by, from the back to the front.</summary>
public static class SortingLayers
{
    public const int Default = 0;
    public const int Wall = 1;
    public const int House = 2;
    public const int Player = 3;
    public const int UI = 4;
    public const int SystemMessage = 5;
}
