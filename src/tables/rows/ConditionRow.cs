namespace Tessavolant.Tables;

/// <summary>A requirement of a quest or a feature.</summary>
public sealed class ConditionRow
{
    public int id;
    public int type;

    /// <summary>The parameters of the kind named by <see cref="type"/>.</summary>
    public List<int>? condition;
    public int completion;
}
