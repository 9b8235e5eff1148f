/*
 * Numbers the score-reward tracks; the values jump from 5 to 8.
 */
namespace Tessavolant.Tables;

/// <summary>The score-reward tracks.</summary>
public enum ScoreID
{
    Invalid = 0,
    QuestDaily = 1,
    QuestWeekly = 2,
    Signin = 3,
    Rookie7 = 4,
    StorePremium = 5,
    SigninOpening = 8,
}
