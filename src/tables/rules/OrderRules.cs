namespace Tessavolant.Tables;

/// <summary>What a team of cards and recipes scores on a stage.</summary>
public static class OrderRules
{
    /// <summary>The score that decides the stars: the expected score plus the tag bonus.</summary>
    public static int Score(
        MasterTable tables,
        StageRow stage,
        IReadOnlyCollection<TeamCard> cards,
        IReadOnlyCollection<RecipeRow> recipes
    ) => ExpectedScore(tables, stage, cards, recipes) + TagBonus(stage, [.. cards.Select(card => card.Row)], recipes);

    /// <summary>The score shown while the team is chosen. Recipes add a share of what the cards score.</summary>
    public static int ExpectedScore(
        MasterTable tables,
        StageRow stage,
        IEnumerable<TeamCard> cards,
        IEnumerable<RecipeRow> recipes
    )
    {
        var cardTotal = cards.Sum(card => CardScore(stage, card));
        return cardTotal + recipes.Sum(recipe => RecipeScore(tables, stage, recipe, cardTotal));
    }

    public static int CardScore(StageRow stage, TeamCard card)
    {
        var score = stage.attributeweight.Zip(card.Attributes, (weight, value) => Weigh(weight, value)).Sum();
        return TagValues(stage, TagType.Char).Contains(card.Row.character) ? Weigh(stage.attrweight, score) : score;
    }

    /// <summary>Nothing, unless the recipe has a tag that the stage asks for.</summary>
    public static int RecipeScore(MasterTable tables, StageRow stage, RecipeRow recipe, float cardTotal)
    {
        if (!TagValues(stage, TagType.Recipe).Any(recipe.tag.Contains))
            return 0;
        return Weigh(stage.recipeweight.ElementAtOrDefault(tables.item.item[recipe.id].rank - 1), cardTotal);
    }

    public static int TagBonus(
        StageRow stage,
        IReadOnlyCollection<CardRow> cards,
        IReadOnlyCollection<RecipeRow> recipes
    )
    {
        var characters = TagValues(stage, TagType.Char).Sum(id => cards.Count(card => card.character == id));
        // Every card has every attribute.
        var attributes = TagValues(stage, TagType.Attr).Count() * cards.Count;
        var dishes = TagValues(stage, TagType.Recipe).Sum(tag => recipes.Count(recipe => recipe.tag.Contains(tag)));
        return stage.addscore * (characters + attributes + dishes);
    }

    public static int Stars(StageRow stage, int score) => stage.passscore.Count(pass => score >= pass);

    public static IEnumerable<int> TagValues(StageRow stage, TagType type) =>
        stage.tagvaule.Where((_, index) => stage.tagtype.ElementAtOrDefault(index) == (int)type);

    // Single precision and halves away from zero: any other arithmetic is a point off now and then.
    private static int Weigh(int tenThousandths, float value) =>
        (int)Math.Round((double)(tenThousandths / 10_000f * value), MidpointRounding.AwayFromZero);
}

/// <summary>An owned card as a stage sees it.</summary>
public readonly record struct TeamCard(CardRow Row, IReadOnlyList<int> Attributes);
