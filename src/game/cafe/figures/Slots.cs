/*
 * Ties each drawable piece of a figure to its skeleton slot, its attachment names and the entry it
 * reads from an item's picture list. The slots of one item share that list, so their indexes must
 * differ: hair uses 0 to 2 and a suit 0 to 10. Bare slots read no picture and use their attachment
 * name as it stands.
 */
namespace Tessavolant.Cafe;

// Every slot of a small figure. Left and right are the figure's own.

sealed record FrontHair() : Slot(0, "hair", "hair", "hair_{0}", "hair_back_2_{0}");

/// <summary>
/// From behind, this slot takes hair_back_{0} and FrontHair takes hair_back_2_{0}, names that
/// TwoSidedSlot could not build from their keys.
/// </summary>
sealed record BackHair() : Slot(1, "hair_mid", "hair_mid", "hair_mid_{0}", "hair_back_{0}");

/// <summary>
/// Both facings share one name pattern, but the number still comes from the item's front or back
/// list.
/// </summary>
sealed record BottomHair() : Slot(2, "hair_bottom", "hair_bottom", "hair_bottom_{0}", "hair_bottom_{0}");

/// <summary>
/// The empty back key makes Attach skip this slot while the figure faces away.
/// </summary>
sealed record Expression() : Slot(0, "expression", "", "expression_{0}", "");

sealed record HeadDecoration() : TwoSidedSlot(0, "hairdec");

sealed record FaceDecoration() : TwoSidedSlot(0, "facedec", "facedec_back");

sealed record Body() : TwoSidedSlot(0, "clothes_body");

/// <summary>
/// With picture 12, the front puts clothes_waist_12 in clothes_waist, and the back puts
/// clothes_waist_back_12 in clothes_waist_back.
/// </summary>
sealed record Waist() : TwoSidedSlot(1, "clothes_waist", "clothes_waist_back");

sealed record RightUpperArm() : TwoSidedSlot(2, "clothes_hand_R");

sealed record RightForearm() : TwoSidedSlot(3, "clothes_hand_R_2");

sealed record LeftUpperArm() : TwoSidedSlot(4, "clothes_hand_L");

sealed record LeftForearm() : TwoSidedSlot(5, "clothes_hand_L_2");

sealed record RightThigh() : TwoSidedSlot(6, "clothes_leg_R");

sealed record RightCalf() : TwoSidedSlot(7, "clothes_leg_R_2");

sealed record LeftThigh() : TwoSidedSlot(8, "clothes_leg_L");

sealed record LeftCalf() : TwoSidedSlot(9, "clothes_leg_L_2");

sealed record BodyBottom() : Slot(10, "clothes_body_bottom", "clothes_body_bottom", "clothes_body_bottom_{0}", "");

sealed record RightHandHold() : TwoSidedSlot(0, "handdec_R");

sealed record LeftHandHold() : TwoSidedSlot(0, "handdec_L");

sealed record BackDecoration() : TwoSidedSlot(0, "backdec", "backdec_back");

sealed record SimpleHead() : BareSlot("SD_head", "SD_head_back");

sealed record SimpleBody() : BareSlot("SD_body", "SD_body_back");

/// <summary>
/// With no back key given, the same slot and attachment serve both facings.
/// </summary>
sealed record SimpleLeftForearm() : BareSlot("SD_hand_L_2");

sealed record SimpleLeftUpperArm() : BareSlot("SD_hand_L");

sealed record SimpleLeftCalf() : BareSlot("SD_leg_L_2", "SD_leg_L_2_back");

sealed record SimpleLeftThigh() : BareSlot("SD_leg_L");

sealed record SimpleRightForearm() : BareSlot("SD_hand_R_2");

sealed record SimpleRightUpperArm() : BareSlot("SD_hand_R");

sealed record SimpleRightCalf() : BareSlot("SD_leg_R_2", "SD_leg_R_2_back");

sealed record SimpleRightThigh() : BareSlot("SD_leg_R");
