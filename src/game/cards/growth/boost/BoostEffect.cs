namespace Tessavolant.Cards;

/// <summary>Puts into words what a card's boosts do for its level cap and for the batch size of its dish.</summary>
public static class BoostEffect
{
    public static int LevelCap(int boosts) => CardRules.LevelCap(DataCenter.tables, boosts);

    public static int MakeCount(CardRow card, int boosts) =>
        DataHelper.GetAllRecipeData()[card.recipe].make
        + DataHelper.GetSetting(GameSettingTableKey.CardBoostRecipeMakeCountAdd)[0] * boosts;

    public static string LevelCapChange(int boostsBefore) =>
        LocalizationHelper.GetSystem_Message_TableLocal(
            "card_limit_lv",
            LevelCap(boostsBefore),
            LevelCap(boostsBefore + 1)
        );

    public static string MakeCountChange(CardRow card, int boostsBefore) =>
        LocalizationHelper.GetSystem_Message_TableLocal(
            "card_limit_make",
            MakeCount(card, boostsBefore),
            MakeCount(card, boostsBefore + 1)
        );
}
