namespace Tessavolant.Data;

// Texts that are found through a table row or put together from others.
public static partial class LocalizationHelper
{
    /// <summary>The one condition whose title is the whole tip, whatever else the feature asks for.</summary>
    private const int SelfExplainingConditionId = 4000008;

    public static string GetItemName(int id) => GetUi_TableLocal(DataHelper.RequireItem(id)?.itemname ?? "");

    public static string GetItemDescription(int id) =>
        GetUi_TableReplaceLocal(DataHelper.RequireItem(id)?.itemdesc ?? "");

    public static string GetItemStory(int id) => GetUi_TableReplaceLocal(DataHelper.RequireItem(id)?.itemstory ?? "");

    public static string GetCharacterName(int id) => GetCharacterName(id.ToString());

    public static string GetCharacterName(string id) => GetCharacter_TableLocal("agent_name_" + id);

    /// <summary>The id of a group chat is itself the key of its name.</summary>
    public static string GetCharacterName(string id, Pokedextype type) =>
        type == Pokedextype.Group ? GetCharacter_TableLocal(id) : GetCharacterName(id);

    public static string GetSecretName(string id) => GetCharacter_TableLocal("secret_name_" + id);

    public static string GetCardName(int cardId) => GetCardName(DataHelper.GetCardDataByID(cardId));

    public static string GetCardName(CardRow row) => GetUi_TableReplaceLocal(row.cardtitle);

    public static string GetCatalogIDToName(int id) => GetCatalogIDToName((CatalogID)id);

    public static string GetCatalogIDToName(CatalogID id) =>
        id switch
        {
            CatalogID.Order => GetUi_TableLocal("order_order"),
            CatalogID.Survey => GetUi_TableLocal("order_case"),
            CatalogID.Publicity => GetUi_TableLocal("order_publicity"),
            _ => "",
        };

    /// <summary>What a locked feature says: its unlock text, filled with each condition's title and then its name.</summary>
    public static string GetSystemUnlockTip(System_UnlockRow row)
    {
        var conditions = DataHelper.GetConditions(row.condition);
        if (conditions.Count == 0)
            return "";
        if (string.IsNullOrEmpty(row.unlocktext))
            return DataHelper.GetConditionTitle(conditions[0]);
        if (conditions.Find(condition => condition.id == SelfExplainingConditionId) is { } selfExplaining)
            return DataHelper.GetConditionTitle(selfExplaining);
        return GetSystem_Message_TableLocal(
            row.unlocktext,
            [.. conditions.Select(DataHelper.GetConditionTitle), GetUi_TableLocal(row.systemtitle)]
        );
    }
}
