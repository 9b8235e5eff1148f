/*
 * Gives the draw popups their shared state, buttons and window. SetParams works out the cost, so a
 * subclass can read useItemId and useAmount only after the base call. Register makes both the
 * cancel button and the mask close the popup, and Confirm sends the draw. A subclass's Layout has
 * to go through Question, which fills the three buttons that Register needs.
 */
namespace Tessavolant.Cards;

/// <summary>A popup that asks before a draw. It stays open until the reveal takes over.</summary>
/// <remarks>Parameters: the machine's row, and the <see cref="DrawType"/>.</remarks>
public abstract class DrawQuestion : GamePanel
{
    internal UIButton cencelBtn = null!,
        maskBtn = null!,
        gachaBtn = null!;

    private protected DrawType drawType;
    /// <summary>
    /// For a daily draw the item is the paid diamond, whatever currency the row names.
    /// </summary>
    private protected int useItemId,
        useAmount;

    GachaRow gachaRow = null!;

    public override void SetParams(params object?[] parameters)
    {
        (gachaRow, drawType) = ((GachaRow)parameters[0]!, (DrawType)parameters[1]!);
        (useItemId, useAmount) = GachaHelper.CostOf(gachaRow, drawType);
    }

    public override void Register()
    {
        cencelBtn.RegisterOnClick(ClosePanel);
        maskBtn.RegisterOnClick(ClosePanel);
        gachaBtn.RegisterOnClick(Confirm);
    }

    /// <summary>
    /// Leaves the popup open: GachaHelper closes the confirm popups by name once the screen is
    /// white.
    /// </summary>
    private protected virtual void Confirm() => GachaHelper.Gacha(gachaRow, drawType);

    private protected static string Message(string key, params object?[] formats) =>
        LocalizationHelper.GetSystem_Message_TableLocal(key, formats);

    /// <summary>
    /// The amount is only coloured here; the caller decides whether it is enough.
    /// </summary>
    private protected static void ShowHolding(ItemAmountUI row, int itemId, string titleKey, bool isEnough)
    {
        row.SetUI(itemId, titleKey);
        row.SetLocalization();
        row.LoadIcon();
        row.SetValueColor(isEnough ? Theme.Ink : Theme.Berry);
    }

    /// <summary>What is given and what it turns into, over the question and the two answers.</summary>
    private protected Node Question(Node given, Node received, params ReadOnlySpan<Node> body) =>
        Kit.Popup(
            out maskBtn,
            Kit.Window([
                Kit.Row(
                        given.Sized(150),
                        Kit.Icon(Glyph.Arrow, 64, Theme.Muted),
                        received.Sized(150).With(GachaArt.Twinkle(56).At(Anchor.TopRight, 20, 10))
                    )
                    .Gap(40),
                .. body,
                Kit.Row(Kit.SecondaryButton(out cencelBtn).Grow(), Kit.PrimaryButton(out gachaBtn).Grow()),
            ])
        );
}
