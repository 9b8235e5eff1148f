/*
 * Gives the rename steps of ChangeNameBase the player's own name, price key and request. The same
 * panel serves the first naming and later changes: an empty nickname picks the title.
 */
namespace Tessavolant.Quests;

/// <summary>Names the player. Parameter: true when the opening asks, where the back key offers to quit.</summary>
public sealed class Popup_Changenickname : ChangeNameBase
{
    protected override string CostItemGameSettingTableKey => GameSettingTableKey.ChangeNickname;
    /// <summary>
    /// Evaluated once, when the panel object is created, so the title does not change when the name
    /// is stored.
    /// </summary>
    protected override string TitleLocalizeKey { get; } =
        Player.nickName == "" ? "create_name_msg" : "playercard_playernamechange";
    protected override string PlaceholderHintLocalizeKey => "playercard_typingtitle";
    protected override bool FreeChangeTimeUsed => Player.freeChangeNicknameUsed;
    protected override string CurrentName => Player.nickName;

    public override void SetParams(params object?[] parameters)
    {
        base.SetParams(parameters);
        var isTutorial = Utility.LoadBool(parameters.FirstOrDefault());
        if (isTutorial)
            GameHelper.SetBackAction_Quit(this);
    }

    protected override void ChangeName(string name, Action? failed) =>
        APICenter.playername.SendRequest(name, ChangeNameSuccess, failed);

    protected override void ChangeNameSuccess()
    {
        (Player.nickName, Player.freeChangeNicknameUsed) = (APIDataCenter.dPlayerData.playerName, true);
        // Listeners reread Player.nickName, so the name must be stored first.
        DataHelper.OnPlayerNikeNameChangeEvent.Invoke();
        base.ChangeNameSuccess();
    }

    protected override Node Layout()
    {
        var avatar = Kit.Avatar(out var head, 220);
        // Takes the player character's constant id, not Player.headId, so the picture does not
        // follow the chosen head.
        GameHelper.SetHeadImage(GameConst.PLAYER_CHARACTER_INT_ID, 1, head);
        return Dialog(avatar);
    }
}
