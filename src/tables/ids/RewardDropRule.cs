namespace Tessavolant.Tables;

/// <summary>How the entries of a reward row are picked.</summary>
public enum RewardDropRule
{
    RandomByEach = 1,
    RandomToGetOne = 2,
    GetAll = 3,
    GetAllWithCountRange = 4,
    ChoiceOne = 5,
}
