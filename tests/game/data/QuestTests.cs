/*
 * Checks the order of the quest list and the progress shown for a quest's conditions. The
 * constructor adds a level goal and a mail gate. The first test uses the gate to lock quests; the
 * second reads progress before and after a server record exists.
 */
namespace Tessavolant.Tests;

public sealed class QuestTests : DataTest
{
    private const int ReachLevel = 1;
    private const int NeedsMail = 2;

    public QuestTests()
    {
        var conditions = Master.condition.condition;
        conditions[ReachLevel] = new()
        {
            id = ReachLevel,
            type = 1,
            condition = [600],
            completion = 5,
        };
        conditions[NeedsMail] = new()
        {
            id = NeedsMail,
            type = 903,
            condition = [(int)SystemID.Mail],
            completion = 1,
        };
    }

    [Fact]
    public void QuestsAreGroupedAndThenOrderedStably()
    {
        QuestOrderType[] groups =
        [
            QuestOrderType.UnReceive,
            QuestOrderType.Top,
            QuestOrderType.MoveTo,
            QuestOrderType.Lock,
        ];
        foreach (var group in groups)
            DataHelper.questDic[group] = [];

        File(1, QuestStatus.UnComplete, order: 1, top: true, NeedsMail);
        File(2, QuestStatus.UnComplete, order: 2, top: false);
        File(3, QuestStatus.UnComplete, order: 2, top: false);
        File(4, QuestStatus.UnBegin, order: 1, top: false);
        File(5, QuestStatus.UnComplete, order: 9, top: true);
        File(6, QuestStatus.UnReceive, order: 1, top: true);
        File(7, QuestStatus.UnReceive, order: 2, top: false, NeedsMail);

        // 7 and 6 wait to be received, so even 7's gate does not hold it back. 5 is pinned by top;
        // 4, 2 and 3 follow by order, with 2 and 3 tied and kept as filed. 1 is locked by the
        // gate, which outweighs its top flag.
        Assert.Equal([7, 6, 5, 4, 2, 3, 1], DataHelper.GetQuestData().Select(quest => quest.questID));

        static void File(int id, QuestStatus status, int order, bool top, params List<int> conditions)
        {
            Master.quest.quest[id] = new()
            {
                id = id,
                order = order,
                top = top,
                condition = conditions,
            };
            DataHelper.QuestOrderByGroup(new() { questID = id, status = (int)status });
        }
    }

    [Fact]
    public void ProgressIsTheServersOnceItSaysAndLeavesGatesOut()
    {
        // 250 experience makes level 3, which is the progress shown while no server record exists.
        SetExp(LevelID.Dizoro, 250);
        DataHelper.InitLevel();
        Assert.Equal((3, 5), DataHelper.GetQuestProgress(QuestType.Daily, 1, ReachLevel));

        // The gate is listed first here, so the overload that takes the quest must skip it to give
        // 2 of 5.
        var quest = DataCenter.questDic[QuestType.Daily][1] = new()
        {
            questID = 1,
            progress = [new() { condID = NeedsMail, progress = 1 }, new() { condID = ReachLevel, progress = 2 }],
        };

        Assert.Equal((2, 5), DataHelper.GetQuestProgress(QuestType.Daily, 1, ReachLevel));
        Assert.Equal((2, 5), DataHelper.GetQuestProgress(quest));
        Assert.True(DataHelper.CheckQuestProgressFinish(QuestType.Daily, 1, NeedsMail));
        Assert.False(DataHelper.CheckQuestProgressFinish(QuestType.Daily, 1, ReachLevel));
    }
}
