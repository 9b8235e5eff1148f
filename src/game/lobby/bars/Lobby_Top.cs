/*
 * Keeps the player's level, experience, name, portrait and café style up to date, and lends its
 * currency row to panels. Register subscribes to the player's events, whose handlers then read the
 * current data and repaint one part each; OnDestroy takes the same handlers off. UpdateEnableCoin
 * decides which counters the row holds and where it is sorted, and SetCurrencyShow fades that row
 * apart from the rest of the bar.
 */
namespace Tessavolant.Lobby;

/// <summary>The player's card, the café's style, and the currency bar that every panel borrows.</summary>
public sealed partial class Lobby_Top : Lobby_SubComponent
{
    const float CurrencyFadeSeconds = 0.2f;

    /// <summary>The counters made so far: each is made when a panel first asks for it.</summary>
    internal readonly List<CoinButton> coinBtns = [];

    /// <summary>
    /// Builds a new array at each read, so headBtn must already be set. The null label makes the
    /// base class leave the button's text alone, since UpdateName writes the name to a label of its
    /// own.
    /// </summary>
    protected override Entrance[] Entrances =>
        [new(headBtn, SystemID.Profile, null, Opening(PanelName.Popup_Profile), CheckHeadRedDot)];

    static PlayerData Player => DataCenter.playerData;

    /// <summary>
    /// Null when the map has no entry for this level id; the ?. in Register and OnDestroy then
    /// skips the subscription.
    /// </summary>
    static EventActionBase? LevelChanged => DataHelper.OnPlayerLevelChangedEventMap.GetValueOrDefault(LevelID.Dizoro);

    public override void Register()
    {
        stylish.RegisterOnClick(Opening(PanelName.Popup_Stylishdetail));
        expProgress.RegisterProgress();
        LevelChanged?.Events += UpdateExp;
        LevelChanged?.Events += UpdateLvText;
        DataHelper.OnPlayerIconChangeEvent.Events += LoadIcon;
        DataHelper.OnPlayerFrameChangeEvent.Events += LoadFrame;
        headBtn.changeColor = false;
        base.Register();
    }

    public override void SetLocalization()
    {
        UpdateLvText();
        UpdateExp();
        UpdateName(mainScript.mode);
    }

    public override void OnFocus() => CheckHeadRedDot();

    public override void ShowMode(Lobby_Main.LobbyMode mode) => UpdateName(mode);

    /// <summary>
    /// Names are escaped so that markup characters in them appear as typed; the localised suffix is
    /// added outside the escape.
    /// </summary>
    public void UpdateName(Lobby_Main.LobbyMode mode) =>
        cafeName.Text =
            mode == Lobby_Main.LobbyMode.Character
                ? RichText.Escape(Player.nickName)
                : $"{RichText.Escape(Player.cafeName)} {LocalizationHelper.GetUi_TableReplaceLocal("main_coffeename")}";

    public void RefreshStylish() => stylish.text = $"{HouseController.Inst.finalStylish}";

    public void RefreshUI()
    {
        UpdateLvText();
        UpdateExp();
        RefreshStylish();
    }

    /// <summary>Shows exactly these currencies, just above the focused panel.</summary>
    public void UpdateEnableCoin(CoinID[] coins)
    {
        // Counters are hidden, not destroyed, so a later request finds them again. With A and B
        // made and [B, C] asked for, A is hidden, B is shown, C is made, and the row reads B, C.
        coinBtns.ForEach(counter => counter.active = coins.Contains(counter.coinType));
        foreach (var coin in coins)
        {
            var counter = coinBtns.Find(made => made.coinType == coin) ?? AddCounter(coin);
            // Moving every requested counter to the end in turn makes the row follow the order of
            // the array.
            counter.Node.SetAsLastSibling();
            counter.RefreshAmountText();
        }

        // A fade begun by SetCurrencyShow would go on overwriting the alpha that ShowGroup sets
        // next.
        Tween.KillAll(coinParent);
        ShowGroup(coinParent, coins.Length > 0);
        var focused = AssetManager.inst.GetPanel(PanelManager.inst.focusPanel)?.Get<Canvas>();
        (coinCanvas.SortingLayer, coinCanvas.SortingOrder) = (focused?.SortingLayer, focused?.SortingOrder ?? 0);
    }

    public void SetCurrencyShow(bool show)
    {
        // Input switches at once, while the alpha takes 0.2 seconds, so a row that is fading out
        // already ignores taps.
        Tween.KillAll(coinParent);
        coinParent.TweenAlpha(show ? 1 : 0, CurrencyFadeSeconds);
        coinParent.BlocksInput = show;
    }

    protected override void OnDestroy()
    {
        LevelChanged?.Events -= UpdateExp;
        LevelChanged?.Events -= UpdateLvText;
        DataHelper.OnPlayerIconChangeEvent.Events -= LoadIcon;
        DataHelper.OnPlayerFrameChangeEvent.Events -= LoadFrame;
    }

    CoinButton AddCounter(CoinID coin)
    {
        coinParent.AddChild(Kit.Currency(out var counter, coin, $"{coin}"));
        coinBtns.Add(counter);
        return counter;
    }

    void UpdateLvText() => lv.Text = $"{Player.lv}";

    void UpdateExp() => DataHelper.UpdateExpProgress(expProgress);

    void LoadIcon() => GameHelper.SetHeadImage(Player.headId, headImage);

    void LoadFrame() => GameHelper.SetHeadImage(Player.headframeId, headFrameImage);

    void CheckHeadRedDot() =>
        ShowRedDot(headBtn, () =>
            DataCenter.redDotData.newHeadsList.Count + DataCenter.redDotData.newHeadFramesList.Count > 0
        );
}
