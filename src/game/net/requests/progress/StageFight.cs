/*
 * Sends the stage with its cards and recipes, stores the outcome, and reports the stored result to
 * the analytics services.
 */
namespace Tessavolant.Net;

/// <summary>Plays a stage with the chosen cards and recipes.</summary>
public sealed class StageFight() : Request<MStageFightA>(MsgID.StageFight)
{
    public void SendRequest(
        int sectionID,
        IEnumerable<int> cards,
        IEnumerable<int> recipes,
        Action? _callback = null,
        Action? _failCallback = null
    ) =>
        Send(
            new MStageFightQ
            {
                SectionID = sectionID,
                CardID = { cards },
                RecipeID = { recipes },
            },
            _callback,
            _failCallback
        );

    /// <summary>
    /// The two DStageSection records share a type, so only their order tells them apart: the first
    /// is the result, the second the record. Swapping the steps would still compile, but store each
    /// in the other's place.
    /// </summary>
    protected override void Read(AnswerReader answer) =>
        answer
            .Present()
            .Take<DStageSection>(record => APIDataCenter.dStageSectionResult.Change(record))
            .Take<DStageSection>(record => APIDataCenter.dStageSectionRecord.Change(record))
            .StageChapter()
            .StageHeart()
            .Then(APIDataHelper.UpdateStageData_Fight)
            .BaseRecords();

    /// <summary>
    /// Needs the result that Read stores, so it must run after the answer is applied.
    /// </summary>
    protected override void Report()
    {
        var result = APIDataCenter.dStageSectionResult;
        AppsFlyerManager.Instance.AF_LevelAchieved(result.sectionID, result.score);
        FirebaseManager.Instance.GA_LevelEnd(result.sectionID, result.star, result.score);
    }
}
