namespace Tessavolant.Quests;

/// <summary>A kind of points, and the rewards that wait at its steps.</summary>
public sealed record ScoreTrack(ScoreID Id, CoinID Coin)
{
    public static readonly ScoreTrack Daily = new(ScoreID.QuestDaily, CoinID.ScoreQuestDaily);
    public static readonly ScoreTrack Weekly = new(ScoreID.QuestWeekly, CoinID.ScoreQuestWeekly);
    public static readonly ScoreTrack SevenDay = new(ScoreID.Rookie7, CoinID.ScoreRookie7);

    public ScoreRow Row => DataHelper.GetAllScoreData()[(int)Id];

    public int Points => DataHelper.GetPlayerCoin(Coin);

    /// <summary>Null between a return to the first scene and the next sign-in.</summary>
    public EventActionBase? PointsChanged => DataHelper.OnPlayerCoinChangedEventMap.GetValueOrDefault(Coin);

    public StepState StateAt(int stepPoints) =>
        GameHelper.CheckScoreState((int)Id, stepPoints) ? StepState.Received
        : Points >= stepPoints ? StepState.Reached
        : StepState.Ahead;

    /// <summary>Claims one step, asking first when its rewards would pass a holding limit.</summary>
    public void Claim(int step, List<RewardData> rewards, Action received) =>
        DataHelper.CheckIsCanGetReward(rewards, QuestClaim.OverLimitMessage, () =>
            APICenter.score.SendRequest((int)Id, [step], received)
        );
}

/// <summary>Where the player stands with one step of a track.</summary>
public enum StepState
{
    Ahead,
    Reached,
    Received,
    JustOpened,
}
