/*
 * Keeps a button's text in step with the player's amount of one currency while the component is
 * enabled. OnEnable refreshes the text and subscribes to that currency's change event, OnDisable
 * unsubscribes, and Start connects the tap and the icon.
 */
namespace Tessavolant.UI;

/// <summary>Shows how much of a currency the player holds, and leads to where more can be had.</summary>
public sealed class CoinButton(CoinID currency, UIButton button) : Component
{
    private EventActionBase? changed;

    /// <summary><see cref="CoinID.AllDiamond"/> counts paid and free diamonds together.</summary>
    public CoinID coinType { get; } = currency;
    public UIButton button { get; } = button;

    public bool active
    {
        get => Node.Active;
        set => Node.Active = value;
    }

    public void RefreshAmountText() => button.text = Utility.LoadNumberString(DataHelper.GetPlayerCoin(coinType), "0");

    public void ButtonClicked() => PanelJumpHelper.NotEnoughtCurrencyJump(coinType);

    public void Reset() => button.ResetButtonIcon();

    public void Unregister() => button.Unregister();

    protected override void Start()
    {
        button.RegisterOnClick(ButtonClicked);
        RefreshAmountText();
        // AllDiamond borrows the icon of PaidDiamond; a button without an icon skips this.
        if (button.button_icon is { } icon)
            DataHelper.SetCoinImage(
                coinType == CoinID.AllDiamond ? CoinID.PaidDiamond : coinType,
                icon,
                miniSize: true
            );
    }

    protected override void OnEnable()
    {
        // Changes made while disabled went unheard, so the amount is read anew.
        RefreshAmountText();
        // Kept so that OnDisable unsubscribes from the same object; null when the map has no entry
        // for the currency.
        changed = DataHelper.OnPlayerCoinChangedEventMap.GetValueOrDefault(coinType);
        changed?.Events += RefreshAmountText;
    }

    protected override void OnDisable() => changed?.Events -= RefreshAmountText;

    protected override void OnDestroy() => Reset();
}
