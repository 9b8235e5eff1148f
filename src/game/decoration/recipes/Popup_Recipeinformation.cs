/*
 * Shows one recipe's story, making time, price and tags, with a heart and a button that leads to
 * the card that can boost it. SetParams keeps the recipe id and the event of the row that opened
 * the popup, and InAnimation fills the rest from the recipe data. A heart marked here is saved by
 * FavoriteRecipes.Set, which raises that event so the book can refresh. PanelIn offers the part of
 * the guide that follows the one in Popup_Recipe.
 */
using static Tessavolant.Decoration.DecorationText;

namespace Tessavolant.Decoration;

/// <summary>A recipe's story and tags. Parameters: its id, and the event to raise when it becomes a favourite.</summary>
public sealed class Popup_Recipeinformation : GamePanel
{
    /// <summary>
    /// Keeps this part apart from the one Popup_Recipe checks under plain GuideType.DizoroMachine,
    /// so each can be started by itself.
    /// </summary>
    const int Guide = (int)GuideType.DizoroMachine + GuideManager.SecondPart;
    const int GuideFactsStep = 2;

    internal UIButton boostBtn = null!,
        closeBtn = null!;
    internal UIToggle setFavoriteToggle = null!;
    PoolObject<Pool_Recipetag> recipeTagPool = null!;
    Label titleText = null!,
        bannerTitleText = null!,
        descriptionText = null!,
        makeTime = null!,
        price = null!;
    ItemTile iconImage = null!;
    Node facts = null!;
    /// <summary>
    /// Borrowed from the row, which clears the handlers when it goes out. It is null when the
    /// caller passes none, and a mark is then just saved.
    /// </summary>
    EventActionBase? onSetFavorite;
    int id;

    public override void SetParams(params object?[] parameters) =>
        (id, onSetFavorite) = (Utility.LoadInt(parameters[0]), parameters.ElementAtOrDefault(1) as EventActionBase);

    public override void Register()
    {
        closeBtn.RegisterOnClick(ClosePanel);
        // The indexer throws for a recipe without a character. InAnimation hides the button in
        // that case, so both must go by the same map and id.
        boostBtn.RegisterOnClick(() =>
            PanelJumpHelper.JumpTo(JumpIndex.CardElevate, DataCenter.characterRecipeMap[id])
        );
        setFavoriteToggle.RegisterToggle((_, isOn) => FavoriteRecipes.Set(id, isOn, onSetFavorite));
    }

    public override void SetLocalization()
    {
        (titleText.Text, descriptionText.Text) = (
            LocalizationHelper.GetItemName(id),
            LocalizationHelper.GetItemStory(id)
        );
        (bannerTitleText.Text, boostBtn.text) = (Ui("recipe_tag"), Ui("recipe_starenter"));
    }

    public override void InAnimation(Action? finishAction = null)
    {
        var recipe = DataHelper.GetAllRecipeData()[id];
        // Set without notice, since showing the stored mark must not run the handler from
        // Register.
        setFavoriteToggle.SetIsOnWithoutNotify(FavoriteRecipes.Has(id));
        boostBtn.active = DataCenter.characterRecipeMap.ContainsKey(id);
        iconImage.Show(id);
        makeTime.Text = GameUtility.FormatSecondsToCostTime(ProductionRules.MakingTime(recipe).TotalSeconds);
        // The price of a single product: with an earn of 5 this shows 5, while the book's row
        // shows 60 for a batch of 12.
        price.Text = $"{recipe.earn}";
        // Chips from an earlier showing are removed first, or the new tags would be added after
        // them.
        recipeTagPool.OnDestroy();
        // Spawned with false, the chips are for reading only and Clicked returns at once. The
        // recipe's tags come first, then its characters.
        foreach (var tag in Pool_Recipetag.TagsOf(recipe))
            recipeTagPool.Spawn(tag, false);
        base.InAnimation(finishAction);
    }

    public override void PanelIn()
    {
        base.PanelIn();
        if (GuideManager.Instance.CheckFinishGuide(Guide))
            return;
        // Once the step is saved, all popups are closed, the book underneath included, not just
        // this one.
        GuideManager.Offer(
            GuideFactsStep,
            () => facts,
            () =>
                GuideManager.Instance.SaveGuideStep(GuideType.DizoroMachine, () =>
                    PanelManager.inst.CloseAllPopupPanel()
                )
        );
        GuideManager.Instance.CheckStartGuide(Guide);
    }

    /// <summary>
    /// The row with the time and the price is kept in facts because the guide points at it. The
    /// window's own hit area is switched off, so the window takes no taps itself.
    /// </summary>
    protected override Node Layout() =>
        Kit.Popup(
            out closeBtn,
            Kit.Window(
                    out titleText,
                    Kit.Box(
                            Kit.Rays(440),
                            Kit.View(out iconImage).Sized(300).At(Anchor.Center),
                            FavoriteRecipes.Heart(out setFavoriteToggle).At(Anchor.TopRight)
                        )
                        .Tall(320),
                    Kit.Row(
                            Kit.Icon(Glyph.Clock),
                            Kit.Text(out makeTime, TextStyle.Body.Bold.OneLine),
                            Kit.Space(24),
                            Kit.Icon(Emblem.Coin, 52),
                            Kit.Text(out price, TextStyle.Body.Bold.OneLine)
                        )
                        .Gap(12)
                        .Pad(36, 12)
                        .Backed(Theme.Well)
                        .AlignSelf(Align.Center)
                        .As(out facts),
                    Kit.Text(out descriptionText, TextStyle.Body.Sized(34)),
                    Kit.Section(out bannerTitleText),
                    Kit.Row().Gap(16).Pooling(out recipeTagPool),
                    Kit.PrimaryButton(out boostBtn),
                    CloseHint.Below()
                )
                .Set<HitArea>(window => window.Enabled = false)
        );
}
