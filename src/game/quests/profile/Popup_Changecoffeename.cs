/*
 * Gives the rename steps of ChangeNameBase the café's texts, price key and request. A confirmed
 * name goes out through ChangeName, and success copies the answered name to the player and marks
 * the free change as used.
 */
namespace Tessavolant.Quests;

/// <summary>Renames the café.</summary>
public class Popup_Changecoffeename : ChangeNameBase
{
    protected override string CostItemGameSettingTableKey => GameSettingTableKey.ChangeDizoroName;
    protected override string TitleLocalizeKey => "playercard_coffeenamechange";
    protected override string PlaceholderHintLocalizeKey => "playercard_typingcoffeetitle";
    protected override bool FreeChangeTimeUsed => Player.freeChangeDizoroNmeUsed;
    protected override string CurrentName => Player.cafeName;

    protected override void ChangeName(string name, Action? failed) =>
        APICenter.coffeename.SendRequest(name, ChangeNameSuccess, failed);

    protected override void ChangeNameSuccess()
    {
        (Player.cafeName, Player.freeChangeDizoroNmeUsed) = (APIDataCenter.dPlayerData.dizoroName, true);
        // Raised after the name is stored, because Playerinfo_Page reads Player.cafeName in its
        // handler.
        DataHelper.OnPlayerDizoronameChangeEvent.Invoke();
        base.ChangeNameSuccess();
    }

    protected override Node Layout() => Dialog(Kit.Icon(Emblem.Shop, 200));
}
