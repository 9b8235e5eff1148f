/*
 * Brings floor and wall furniture rows into one immutable value, so that code which handles
 * furniture need not care which sheet a row came from.
 */
namespace Tessavolant.Data;

/// <summary>A piece of furniture's row, whichever of the floor and wall sheets it is in.</summary>
public sealed record BuildingData(
    int id,
    int order,
    int buildtype,
    int subfilter,
    int stylish,
    bool stack,
    int direction,
    int layer,
    int length,
    int width,
    int themeid
)
{
    public BuildingData(Building_FloorRow row)
        : this(
            row.id,
            row.order,
            row.buildtype,
            row.subfilter,
            row.stylish,
            row.stack,
            row.direction,
            row.layer,
            row.length,
            row.width,
            row.themeid
        ) { }

    /// <summary>
    /// Direction is the one column not read from the row: a wall piece gets 0, so 0 alone does not
    /// tell it from a floor piece.
    /// </summary>
    public BuildingData(Building_WallRow row)
        : this(
            row.id,
            row.order,
            row.buildtype,
            row.subfilter,
            row.stylish,
            row.stack,
            direction: 0,
            row.layer,
            row.length,
            row.width,
            row.themeid
        ) { }
}
