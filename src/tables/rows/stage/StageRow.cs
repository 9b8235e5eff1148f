namespace Tessavolant.Tables;

/// <summary>One order: how a team is scored and what it wins.</summary>
public sealed class StageRow
{
    public int id;
    public int chapter;
    public int stage;
    public int prequest;
    public string background = "";
    public string npc = "";
    public int stagetype;
    public List<int> tagtype = [];
    public List<int> tagvaule = [];

    /// <summary>The weight of each card attribute, in ten-thousandths.</summary>
    public List<int> attributeweight = [];

    /// <summary>The multiplier for a card of a tagged character, in ten-thousandths.</summary>
    public int attrweight;

    /// <summary>The weight of a recipe by rank, in ten-thousandths.</summary>
    public List<int> recipeweight = [];

    /// <summary>Bonus points for each tag matched.</summary>
    public int addscore;
    public List<int> passscore = [];
    public List<int>? heartreward;
    public List<int> rewardcount = [];
    public List<int>? successreward;
    public int failreward;
}
