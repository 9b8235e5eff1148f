namespace Tessavolant.Tables;

/// <summary>The item ids of the currencies. <see cref="AllDiamond"/> is both kinds together, and is never sent.</summary>
public enum CoinID
{
    AllDiamond = -1,
    Invalid = 0,
    Gold = 100,
    FreeDiamond = 101,
    PaidDiamond = 104,
    DecorateToken = 109,
    CardToken = 110,
    ShardToken = 111,
    LoveKey = 112,
    Clover = 113,
    ScoreQuestDaily = 114,
    ScoreQuestWeekly = 115,
    Score116 = 116,
    Score117 = 117,
    ScoreRookie7 = 118,
    OrderTicket = 119,
    OrderBuy = 120,
    SurveyTicket = 121,
    SurveyBuy = 122,
    PublicityTicket = 123,
    PublicityBuy = 124,
    ActivityTicket = 125,
    ActivityBuy = 126,
    ScoreSignin = 127,
    Winter = 128,
    Score129 = 129,
    Score130 = 130,
}
