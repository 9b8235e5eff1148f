/*
 * Fills the profile page and keeps it current while it is registered. Register wires the buttons
 * and adds the loaders in Subscriptions to their events, and Reset removes the same pairs.
 * SetLocalization writes captions, names and other texts; OnIn adds exp, pictures and the red dot,
 * then shows the page. Editing happens in the panels that the buttons open: a rename there stores
 * the new name and raises an event, which runs the matching loader here.
 */
using static System.FormattableString;
using static Tessavolant.Data.LocalizationHelper;

namespace Tessavolant.Quests;

/// <summary>Who the player is and how far the café has grown, with a button beside all that can be changed.</summary>
public sealed partial class Playerinfo_Page : GameUI
{
    static PlayerData Player => DataCenter.playerData;

    public override void SetParams(params object?[] parameters) => selectBgBtn.SetParams(SystemID.Lobby);

    public override void Register()
    {
        expProgress.RegisterProgress();
        editHeadBtn.RegisterOnClick(OpenEditHeadUI);
        editNikenameBtn.RegisterOnClick(OpenEditNicknameUI);
        editInfoBtn.RegisterOnClick(OpenEditInfoUI);
        editCafeNameBtn.RegisterOnClick(OpenEditCafeUI);
        copyPlayerIDBtn.RegisterOnClick(CopyPlayerID);
        selectBgBtn.Register(OpenCardBagUI, null, Popup_Profile.buttonLockManager);
        selectBgBtn.showUnlockAnimation = false;
        // Subscriptions builds a new array at each read, but delegates for the same method and
        // object compare equal, so Reset can remove what is added here.
        foreach (var (change, show) in Subscriptions)
            change.Events += show;
    }

    public override void SetLocalization()
    {
        nikenameTitleText.Text = GetUi_TableLocal("playercard_playername");
        infoTitleText.Text = GetUi_TableLocal("playercard_state");
        dizoroText.Text = GetUi_TableReplaceLocal("main_coffeename");
        LoadPlayerNikename();
        LoadPlayerDizoroName();
        LoadPlayerInfo();
        createTimeTitleText.Text = GetUi_TableLocal("playercard_playercard_beginning");
        // Invariant keeps calendar and digits independent of the device's culture. The time is
        // made local first, which can move it to a neighbouring day.
        createTimeText.Text = Invariant($"{Time.ToLocal(APIDataCenter.dSignin.createTime):yyyy.MM.dd}");
        playerIDText.Text = GetUi_TableLocal("playercard_playerid") + GameHelper.GetPlayerIDString();
        levelText.Text = $"{Player.lv}";
        selectBgBtn.text = GetUi_TableLocal("playercard_cover");
    }

    public override void OnIn()
    {
        // Called directly so that the red dot is already right on entry.
        OnFocus();
        // At the top level a fixed text replaces the count, which otherwise reads like 120/300.
        expText.Text = DataHelper.IsMaxDizoroLv()
            ? GetUi_TableLocal("order_lvmax")
            : $"{DataHelper.GetNowExp()}/{DataHelper.GetNextLvExp()}";
        DataHelper.UpdateExpProgress(expProgress);
        LoadHeadIcon();
        LoadFrame();
        LoadCover();
        SetActive(true);
    }

    /// <summary>
    /// The counts are added, so one new head or one new frame is enough to light the dot.
    /// </summary>
    public override void OnFocus() =>
        headRedDot.Active =
            DataCenter.redDotData.newHeadsList.Count + DataCenter.redDotData.newHeadFramesList.Count > 0;

    public override void OnOut() => SetActive(false);

    public override void Reset()
    {
        foreach (var (change, show) in Subscriptions)
            change.Events -= show;
    }

    (EventActionBase Change, Action Show)[] Subscriptions =>
        [
            (DataHelper.OnPlayerIconChangeEvent, LoadHeadIcon),
            (DataHelper.OnPlayerFrameChangeEvent, LoadFrame),
            (DataHelper.OnPlayerSelfInfoChangeEvent, LoadPlayerInfo),
            (DataHelper.OnPlayerNikeNameChangeEvent, LoadPlayerNikename),
            (DataHelper.OnPlayerDizoronameChangeEvent, LoadPlayerDizoroName),
            (DataHelper.OnPlayerUseCardChangeEvent, LoadCover),
        ];

    static void OpenEditHeadUI() => PanelManager.inst.ShowPanel(PanelName.Popup_Editplayerhead);

    static void OpenEditNicknameUI() => PanelManager.inst.ShowPanel(PanelName.Popup_Changenickname);

    static void OpenEditInfoUI() => PanelManager.inst.ShowPanel(PanelName.Popup_EditselfInfo);

    static void OpenEditCafeUI() => PanelManager.inst.ShowPanel(PanelName.Popup_Changecoffeename);

    static void OpenCardBagUI()
    {
        // The mode is static and must be set before the panel is shown, which happens only in the
        // callback given to the texture loading.
        Popup_Cardbag.selectCardMode = true;
        Popup_Assetloading.Run(Popup_Cardbag.LoadAllCardTextures(), () =>
            PanelManager.inst.ShowPanel(PanelName.Popup_Cardbag)
        );
    }

    static void CopyPlayerID()
    {
        // Any spaces in the ID are dropped: 123 456 is copied as 123456.
        App.Clipboard = GameHelper.GetPlayerIDString().Replace(" ", "");
        SystemMessageHelper.ShowToastMessage(GetSystem_Message_TableLocal("playercard_duplicate"));
    }

    /// <summary>
    /// Escaped so that markup typed into a name appears as text and does not style the label.
    /// </summary>
    void LoadPlayerNikename() => editNikeNameText.Text = RichText.Escape(Player.nickName);

    void LoadPlayerDizoroName() => editDizoroNameText.Text = RichText.Escape(Player.cafeName);

    /// <summary>
    /// Only the player's own words are escaped; the default sentence comes from the game's table.
    /// </summary>
    void LoadPlayerInfo() =>
        editInfoText.Text =
            Player.selfInfo == "" ? GetUi_TableLocal("playercard_defaultstate") : RichText.Escape(Player.selfInfo);

    void LoadHeadIcon() => GameHelper.SetHeadImage(Player.headId, headImage);

    void LoadFrame() => GameHelper.SetHeadImage(Player.headframeId, headFrameImage);

    /// <summary>
    /// The chosen card is used only while it is among the player's cards; any other id, such as one
    /// never set, falls back to the base background.
    /// </summary>
    void LoadCover()
    {
        if (Player.cards.ContainsKey(Player.currentUseCard))
            coverImage.Sprite = Assets.GetSprite(GameHelper.GetCardTexturePath(Player.currentUseCard));
        else
            GameHelper.SetUIBackground(GameHelper.GetBaseBackground(), coverImage);
    }
}
