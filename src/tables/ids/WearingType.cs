namespace Tessavolant.Tables;

/// <summary>The slots in which a small character wears parts.</summary>
public enum WearingType
{
    Hair = 1,
    HeadDecoration = 2,
    FaceDecoration = 3,
    Expression = 4,
    Suit = 5,
    RightHandHold = 6,
    LeftHandHold = 7,
    BackDecoration = 8,
    AllSuit = 9,
}
