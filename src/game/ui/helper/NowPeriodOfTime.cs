namespace GameFrameWork;

/// <summary>The time of day on the player's own clock.</summary>
public enum NowPeriodOfTime
{
    EarlyMorning,
    Morning,
    Dusk,
    Night,
}
