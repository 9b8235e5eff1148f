/*
 * Fills the filter tabs and the list under them for the current step. UpdateFilter spawns the tabs
 * and selects the first; OnFilterSelected stores the tab's tag in currentFilter, shows the list
 * for the step and refreshes it. Cells send their taps to Select and take their marks from the
 * chosen ids, so a choice outlasts a change of filter.
 */
namespace Tessavolant.Orders;

// The filters, and the cards or recipes that they let through.
public sealed partial class Orderselect_Page
{
    StageTag currentFilter;

    void UpdateFilter()
    {
        filters.OnDestroy();
        // Recipe tags pass only in the recipe step, and all other tags only in the card step.
        var tags = StageTag.Of(stageRow).Where(tag => (tag.tagType is OrderStageTagType.RecipeTag) != IsCardStep);
        // A default tag goes in front of the stage's own, and as filters[0] it is the one selected
        // after each rebuild.
        foreach (var tag in tags.Prepend(default))
            filters.Spawn(tag).OnSelected.Events += OnFilterSelected;
        OnFilterSelected(filters[0]);
    }

    void OnFilterSelected(OrderSelectFilter chosen)
    {
        currentFilter = chosen.Tag;
        foreach (var filter in filters.Cells)
            filter.SetOn(filter == chosen);
        if (!isFirstIn)
            SoundManager.inst.PlaySe(SeName.sfx_common_04);

        (cardScrollView.active, recipeScrollView.active) = (IsCardStep, !IsCardStep);
        if (IsCardStep)
            RefreshCardsByFilters();
        else
            RefreshRecipesByFilters();
        cardScrollView.VerticalPosition = recipeScrollView.VerticalPosition = 1;
    }

    void RefreshCardsByFilters()
    {
        cardPool.OnDestroy();
        foreach (var id in GetCardIdsAfterFilter(DataCenter.playerData.cards.Keys))
        {
            var cell = cardPool.Spawn(id);
            cell.onCardSelected.Events += card => Select(card.cardId);
            cell.onCardElevatePanelClosed.Events += OnCardGrown;
            cell.SetSelected(selectedCardIds.Contains(id));
        }
        ShowEmptyNotice(cardPool, "order_nocard");
    }

    /// <summary>
    /// A character tag keeps only that character's cards. An attribute tag drops none, but puts the
    /// strongest first, with ties settled by character and then id; tagValue counts from 1, so 1
    /// reads Attributes[0].
    /// </summary>
    IEnumerable<int> GetCardIdsAfterFilter(IEnumerable<int> ids) =>
        currentFilter.tagType switch
        {
            OrderStageTagType.All => ids,
            OrderStageTagType.Character => ids.Where(id => CardOf(id).Row.character == currentFilter.tagValue).Order(),
            _ => ids.OrderByDescending(id => CardOf(id).Attributes[currentFilter.tagValue - 1])
                .ThenBy(id => CardOf(id).Row.character)
                .ThenBy(id => id),
        };

    /// <summary>
    /// The list may be sorted by attributes and the score is worked out from them, so both are
    /// redone after a card has grown.
    /// </summary>
    void OnCardGrown()
    {
        RefreshCardsByFilters();
        UpdateScore();
    }

    void RefreshRecipesByFilters()
    {
        var ids = DataHelper.GetPlayerRecipes();
        if (currentFilter.tagType != OrderStageTagType.All)
            ids = [.. ids.Where(id => RecipeOf(id).tag.Contains(currentFilter.tagValue)).Order()];

        recipeIconPool.OnDestroy();
        foreach (var id in ids)
        {
            var cell = recipeIconPool.Spawn(id);
            cell.onRecipeSelected.Events += recipe => Select(recipe.recipeId);
            cell.SetSelected(selectedRecipeIds.Contains(id));
        }
        ShowEmptyNotice(recipeIconPool, "order_norecipe");
    }

    void ShowEmptyNotice(PoolObject list, string key)
    {
        emptyNotice.Active = list.Count == 0;
        noCardArchiveConditionHint.Text = LocalizationHelper.GetUi_TableLocal(key);
    }
}
