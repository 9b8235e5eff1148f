/*
 * Shows one item's name, description and story, and offers up to two buttons that lead to the list
 * of themes. SetParams stores the item id and works out which theme and bundle the item belongs
 * to, and only the buttons that found a target are shown. Pressing one opens Popup_Furnituresuit
 * focused on that theme or bundle, and then closes this popup.
 */
using static Tessavolant.Decoration.DecorationText;

namespace Tessavolant.Decoration;

/// <summary>A piece of furniture's texts, with the way to its theme and bundle. Parameter: the item id.</summary>
public sealed class Popup_Furnituredetail : GamePanel
{
    internal UIButton mask = null!,
        bigSuit = null!,
        smallSuit = null!,
        confirmBtn = null!;
    Pool_Furniture furniture = null!;
    Label _name = null!,
        use = null!,
        story = null!;
    int id,
        themeID,
        bundleIndex;

    public override void SetParams(params object?[] parameters)
    {
        id = Utility.LoadInt(parameters[0]);
        furniture.SetParams(id, true);
        CaculateSuit();
    }

    public override void Register()
    {
        mask.RegisterOnClick(ClosePanel);
        confirmBtn.RegisterOnClick(ClosePanel);
        // Both lambdas read the fields when the button is tapped, so they use what CaculateSuit
        // found last, whenever Register ran.
        bigSuit.RegisterOnClick(() => ShowSuits(themeID));
        smallSuit.RegisterOnClick(() => ShowSuits(themeID, bundleIndex));
    }

    public override void SetLocalization()
    {
        (_name.Text, confirmBtn.text) = (LocalizationHelper.GetItemName(id), Message("common_ok"));
        (use.Text, story.Text) = (LocalizationHelper.GetItemDescription(id), LocalizationHelper.GetItemStory(id));
    }

    protected override Node Layout() =>
        Kit.Popup(
            out mask,
            Kit.Window(
                out _name,
                Kit.Well(
                    Kit.Row(
                            Kit.View(out furniture),
                            Kit.Column(
                                    Kit.Text(out use, TextStyle.Body.Left),
                                    Kit.Text(out story, TextStyle.Small.Left.In(Theme.Muted))
                                )
                                .Grow()
                        )
                        .Gap(32)
                ),
                Kit.Row(
                    Kit.SmallButton(out bigSuit, Theme.Plum, Glyph.Tiles),
                    Kit.SmallButton(out smallSuit, Theme.Sage, Glyph.Box)
                ),
                Kit.PrimaryButton(out confirmBtn)
            )
        );

    void CaculateSuit()
    {
        // Both start hidden, so the early return below leaves no button that leads nowhere.
        bigSuit.active = smallSuit.active = false;
        // An item without building data takes theme id 0 and goes through the same lookup as the
        // others.
        themeID = DataHelper.GetBuildingData(id)?.themeid ?? 0;
        if (DataHelper.GetThemeData(themeID) is not { } theme)
            return;
        (bigSuit.active, bigSuit.text) = (true, Ui(theme.themetag));
        var bundles = Pool_Bigfurnituresuit.BundlesOf(theme);
        // The position within BundlesOf is kept, not an id, because that is what
        // Popup_Furnituresuit takes: an item in the third bundle gives 2. FindIndex gives -1 when
        // no bundle lists the item, and the bundle button then stays hidden.
        bundleIndex = bundles.FindIndex(bundle => bundle.decorateid.Contains(id));
        if (bundleIndex >= 0)
            (smallSuit.active, smallSuit.text) = (true, Ui(bundles[bundleIndex].bundletnames));
    }

    void ShowSuits(params object?[] focus)
    {
        PanelManager.inst.ShowPanel(PanelName.Popup_Furnituresuit, focus);
        ClosePanel();
    }
}
