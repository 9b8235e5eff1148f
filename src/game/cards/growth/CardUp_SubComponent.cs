namespace Tessavolant.Cards;

/// <summary>A page of the growth screen. It works on the card that the screen shows.</summary>
public abstract class CardUp_SubComponent : View, ILocalization, IRegister, IReset
{
    /// <summary>The screen's badges may have changed.</summary>
    public readonly EventActionBase UpdateRedDotAction = new();

    /// <summary>A step of growth is between its request and its result, and the screen must not be left.</summary>
    public bool IsBusy { get; protected set; }

    public bool active
    {
        get => Node.Active;
        set => Node.Active = value;
    }

    /// <summary>The screen, while the page is shown.</summary>
    protected Popup_Cardelevate? mainScript { get; private set; }

    protected static int nowCardId => Popup_Cardelevate.nowCardId;

    protected static CardRow cardData => DataHelper.GetCardDataByID(nowCardId);

    protected static CardData playerCardData => DataHelper.GetPlayerCardByCardId(nowCardId);

    protected static int cardMaxLv => DataHelper.GetCardNowCanAchieveLv(nowCardId);

    protected static bool CardIsMaxLv => playerCardData.Lv >= cardMaxLv;

    public void Show(Popup_Cardelevate screen)
    {
        (active, mainScript) = (true, screen);
        Initialize();
    }

    /// <summary>Fills the page for the card that the screen now shows.</summary>
    public abstract void OnCardChanged();

    public abstract void Register();

    public abstract void SetLocalization();

    public virtual void Reset() => (active, mainScript, IsBusy) = (false, null, false);

    protected static string Message(string key, params object?[] formats) =>
        LocalizationHelper.GetSystem_Message_TableLocal(key, formats);

    protected static void Toast(string key, params object?[] formats) =>
        GameManager.inst.ToastMessage(Message(key, formats));

    /// <summary>The page has become the shown one.</summary>
    protected virtual void Initialize() { }
}
