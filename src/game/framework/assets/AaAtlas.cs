/*
 * Member names double as atlas keys through ToString, so renaming one changes what is loaded.
 */
namespace GameFrameWork;

/// <summary>The downloadable atlases, named like their keys.</summary>
public enum AaAtlas
{
    Atlas_Chapter_1,
    Atlas_Chapter_2,
    Atlas_Chapter_3,
    Atlas_Chapter_4,
    Atlas_Chapter_5,
    Atlas_Chapter_6,
    Atlas_Chapter_7,
    Atlas_Chapter_8,
    Atlas_Story_1,
    Atlas_Story_2,
    Atlas_Story_3,
    Atlas_Story_4,
    Atlas_Story_5,
    Atlas_Story_6,
    Atlas_Story_7,
    Atlas_Story_8,
    /// <summary>
    /// Item icons find their atlas by name, "Item_" plus the item type's number; the enum value
    /// differs, as Item_1 is 31.
    /// </summary>
    Item_1 = 31,
    Item_2,
    Item_3,
    Item_4,
    Item_5,
    Item_6,
    Item_7,
    Item_8,
    Item_9,
    Item_10,
    Item_12,
}
