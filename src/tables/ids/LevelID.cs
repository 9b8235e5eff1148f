namespace Tessavolant.Tables;

/// <summary>The level tracks: the café's, and the affection of each lead (800 + his id).</summary>
public enum LevelID
{
    Invalid = 0,
    Dizoro = 600,
    HeartPluto = 901,
    HeartMercury = 902,
    HeartCaelus = 903,
    HeartMars = 904,
}
