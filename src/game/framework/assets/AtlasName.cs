/*
 * The preload reads these names by reflection, so a new member is loaded at boot without further
 * code.
 */
namespace GameFrameWork;

/// <summary>The built-in atlases, which the login page preloads.</summary>
public enum AtlasName
{
    /// <summary>
    /// Skipped by its exact name in the preload, so renaming it would request an atlas.
    /// </summary>
    None,
    Main_Atlas,
    Characterhead_Atlas,
    Common_Atlas,
    Story_Atlas,
    Message_Atlas,
    Foodlist_Atlas,
    Recipe_Atlas,
    Mainroom_Atlas,
    Sticker_Atlas,
    Mail_Atlas,
    Fittingroom_Atlas,
    Mission_Atlas,
    Item_Atlas,
    Caffeelvup_Atlas,
    Gashapon_Atlas,
    Expedition_Atlas,
    Cardbag_Atlas,
    Shop_Atlas,
    Profile_Atlas,
    Login_Atlas,
    Order_Atlas,
    Loading_Atlas,
}
