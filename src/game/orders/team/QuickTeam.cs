namespace Tessavolant.Orders;

/// <summary>The team that quick setup picks for a stage.</summary>
public static class QuickTeam
{
    /// <summary>The most cards in a team, and the most recipes.</summary>
    public const int Size = 3;

    /// <summary>
    /// The best cards. Only the first three are ordered by character and attributes; a later one is placed by its
    /// score alone, and on a tie replaces the last only if its id is lower.
    /// </summary>
    public static List<int> Cards(StageRow stage, IReadOnlyList<TeamCard> owned)
    {
        var team = owned.Take(Size).ToList();
        if (team.Count == Size)
            team =
            [
                .. team.OrderByDescending(ScoreOf)
                    .ThenBy(card => card.Row.character)
                    .ThenByDescending(card =>
                        (card.Attributes[0], card.Attributes[1], card.Attributes[2], card.Attributes[3])
                    ),
            ];

        foreach (var card in owned.Skip(Size))
        {
            var lead = ScoreOf(card) - ScoreOf(team[^1]);
            if (lead > 0 || (lead == 0 && card.Row.id < team[^1].Row.id))
                team = [.. team.SkipLast(1).Append(card).OrderByDescending(ScoreOf)];
        }
        return team.ConvertAll(card => card.Row.id);

        int ScoreOf(TeamCard card) => OrderRules.CardScore(stage, card);
    }

    /// <summary>The recipes that share the most tags with the stage, then those of the highest rank.</summary>
    public static List<int> Recipes(StageRow stage, IEnumerable<RecipeRow> owned, Func<int, int> rankOf) =>
        [
            .. owned
                .OrderByDescending(recipe => recipe.tag.Intersect(OrderRules.TagValues(stage, TagType.Recipe)).Count())
                .ThenByDescending(recipe => rankOf(recipe.id))
                .ThenBy(recipe => recipe.id)
                .Take(Size)
                .Select(recipe => recipe.id),
        ];
}
