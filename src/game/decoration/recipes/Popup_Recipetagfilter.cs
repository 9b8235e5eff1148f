/*
 * Lets the player pick recipe tags and hands the choice to the recipe book. SetParams stores the
 * filters in force, and InAnimation then spawns the cells of the three groups and clicks those
 * whose tags are among them. The selection lives in the cells, not in a list here: Confirm reads
 * it back from them and calls Popup_Recipe only if it differs.
 */
using static Tessavolant.Decoration.DecorationText;

namespace Tessavolant.Decoration;

/// <summary>Chooses the tags that the recipe book narrows its list to. Parameter: the book's present filters.</summary>
public sealed class Popup_Recipetagfilter : GamePanel
{
    internal UIButton clear = null!,
        confirm = null!,
        close = null!;
    PoolObject<Pool_Recipetag> temperatureTags = null!,
        characterTags = null!,
        otherTags = null!;
    Label title = null!,
        temperatureTagBannerText = null!,
        characterTagBannerText = null!,
        otherTagBannerText = null!;
    List<int> currentTags = [];

    enum RecipeTag
    {
        /// <summary>
        /// Compared with the tag column of the recipe tag table, so the numbers decide which rows
        /// InAnimation offers.
        /// </summary>
        Ice = 5,
        Hot = 6,
    }

    /// <summary>
    /// Read afresh from the pools on each call, in the order temperature, character, other, which
    /// is also the order of the tags that Confirm sends.
    /// </summary>
    internal IEnumerable<Pool_Recipetag> Cells =>
        [.. temperatureTags.Cells, .. characterTags.Cells, .. otherTags.Cells];

    /// <summary>
    /// A missing, null or differently typed parameter becomes an empty list, so Offer can search it
    /// without a null check and preselects nothing.
    /// </summary>
    public override void SetParams(params object?[] parameters) =>
        currentTags = parameters.ElementAtOrDefault(0) as List<int> ?? [];

    public override void Register()
    {
        close.RegisterOnClick(ClosePanel);
        clear.RegisterOnClick(() => ClearSelect(Cells));
        confirm.RegisterOnClick(Confirm);
    }

    public override void SetLocalization()
    {
        (title.Text, clear.text, confirm.text) = (Ui("recipe_filter"), Ui("recipe_clearfilter"), Message("common_ok"));
        temperatureTagBannerText.Text = Ui("recipe_mark_characteristic");
        characterTagBannerText.Text = Ui("recipe_mark_character");
        otherTagBannerText.Text = Ui("recipe_mark_other");
    }

    public override void InAnimation(Action? finishAction = null)
    {
        // Only tags 5 and 6 pass: a table with tags 4, 5, 6 and 9 gives two cells.
        Offer(
            temperatureTags,
            DataHelper
                .GetAllRecipe_TagData()
                .Values.Select(row => row.tag)
                .Where(tag => (RecipeTag)tag is RecipeTag.Ice or RecipeTag.Hot)
        );
        Offer(characterTags, DataHelper.GetCharacterIdsByCharacterTypes(CharacterType.ManMainCharacter));
        Offer(otherTags, [Pool_Recipetag.FAVORITE_TAG_ID]);
        base.InAnimation(finishAction);
    }

    /// <summary>At most one lead is chosen.</summary>
    public void CharacterTagSelected(int characterId) =>
        ClearSelect(characterTags.Cells.Where(cell => cell.tag != characterId));

    protected override Node Layout() =>
        Kit.Popup(
            out close,
            Kit.Window(
                out title,
                Group(out temperatureTagBannerText, out temperatureTags),
                Group(out characterTagBannerText, out characterTags),
                Group(out otherTagBannerText, out otherTags),
                Kit.Row(Kit.SecondaryButton(out clear).Grow(), Kit.PrimaryButton(out confirm).Grow()),
                CloseHint.Below()
            )
        );

    static Node Group(out Label banner, out PoolObject<Pool_Recipetag> cells) =>
        Kit.Column(Kit.Section(out banner), Kit.Grid(400, Theme.TouchSize, 2).Gap(16).Pooling(out cells)).Gap(16);

    static void ClearSelect(IEnumerable<Pool_Recipetag> cells)
    {
        foreach (var cell in cells)
            cell.ClearSelect();
    }

    void Offer(PoolObject<Pool_Recipetag> group, IEnumerable<int> tags)
    {
        // Empties the group first, or showing the panel again would add a second set of cells.
        // Select is lazy, so each cell is spawned and, if its tag is in force, clicked before the
        // next one is spawned.
        group.OnDestroy();
        foreach (var cell in tags.Select(tag => group.Spawn(tag, true)))
            if (currentTags.Contains(cell.tag))
                cell.Clicked();
    }

    void Confirm()
    {
        // Compared as sets, so order does not count: 6, 5 against filters 5, 6 leaves the book
        // alone. Clearing every cell sends an empty list if filters were in force.
        var tags = Cells.Where(cell => cell.selected).Select(cell => cell.tag).ToList();
        if (!tags.ToHashSet().SetEquals(currentTags))
            GameHelper.TryGetPanelScript<Popup_Recipe>()?.UpdateFliters(tags);
        ClosePanel();
    }
}
