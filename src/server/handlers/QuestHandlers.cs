/*
 * Pays out finished quests and reached steps of score tracks. Both methods take a list of ids,
 * refuse an empty one, and check and grant the entries one at a time in the order sent. Points on
 * a track are only compared with the thresholds, not spent.
 */
namespace Tessavolant.Server;

/// <summary>Claiming quests and the steps of score tracks.</summary>
static class QuestHandlers
{
    public static IMessage[] Claim(ServerPlayer player, MQuestCompleteQ request)
    {
        Require(request.QuestID.Count > 0, ErrID.QuestNotFound);
        foreach (int id in request.QuestID)
        {
            var quest = Found(player.Tables.quest.quest.Find(id), ErrID.QuestNotExist);
            // Story quests cannot be claimed by this route, even when their conditions are met.
            Require(!player.Content.StoryQuests.Contains(id), ErrID.QuestNotFound);
            Require(!player.IsClaimed(id), ErrID.QuestDone);
            Require(player.IsMet(id), ErrID.QuestNotComplete);
            player.Claim(quest);
        }
        return [player.PresentRecord()];
    }

    public static IMessage[] ClaimSteps(ServerPlayer player, MScoreQ request)
    {
        var track = Found(player.Tables.score.score.Find(request.ScoreID), ErrID.ScoreNotExist);
        Require(player.IsNow(track.starttime, track.endtime), ErrID.ScoreExpire);
        Require(player.IsInSeason(detail => detail.scoreid, track.id), ErrID.ScoreExpire);
        Require(request.AwardID.Count > 0, ErrID.ScoreAward);

        // On a sign-in track the points are days, and step 2 needs 3 of them; on other tracks it
        // needs track.score[2].
        bool countsDays = player.SignInTracks().Any(entry => entry.Track == track);
        int points = player.Count(track.coinid);
        foreach (int step in request.AwardID)
        {
            Require(step >= 0 && step < track.reward.Count, ErrID.ScoreAward);
            Require(points >= (countsDays ? step + 1 : track.score[step]), ErrID.ScoreNotEnough);
            // Add returns false for a step already collected, which also catches a step listed
            // twice in one request.
            Require(player.State.ScoreSteps.GetOrAdd(track.id).Add(step), ErrID.ScoreCollected);
            player.GiveReward(track.reward[step]);
        }
        return [player.PresentRecord()];
    }
}
