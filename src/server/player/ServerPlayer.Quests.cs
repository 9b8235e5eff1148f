/*
 * Carries quests from not begun, through begun and met, to claimed, with their progress kept in
 * State.Quests. Advance opens systems, lets TryBegin create a quest's state with its baselines,
 * and lets TryMeet compare progress with the targets. Each of these can make another due, so
 * Advance repeats until a pass changes nothing. Claim then pays the reward, except for the pages
 * that TryMeet claims itself.
 */
namespace Tessavolant.Server;

public sealed partial class ServerPlayer
{
    /// <summary>
    /// A met quest reads as UnComplete while its activity is not running, so IsMet fails too; a
    /// claimed one stays Receive.
    /// </summary>
    public QuestStatus StatusOf(int questId) =>
        State.Quests.GetValueOrDefault(questId) switch
        {
            { Claimed: true } => QuestStatus.Receive,
            { Met: true } when IsRunning(Tables.quest.quest[questId].activity) => QuestStatus.UnReceive,
            _ => QuestStatus.UnComplete,
        };

    /// <summary>Sets a quest to claimable or claimed whatever its conditions, and without its reward.</summary>
    public void ForceQuest(int questId, bool claimed) =>
        State.Quests[questId] = new QuestState { Met = true, Claimed = claimed };

    /// <summary>Whether a quest is claimable or claimed. Quest 0, which stands for none, always is.</summary>
    internal bool IsMet(int questId) => questId == 0 || StatusOf(questId) != QuestStatus.UnComplete;

    internal bool IsClaimed(int questId) => StatusOf(questId) == QuestStatus.Receive;

    /// <summary>
    /// Needs a quest that has begun, and does not check for an earlier claim, so callers must.
    /// Quests that waited for this claim begin at the next Advance.
    /// </summary>
    internal void Claim(QuestRow quest)
    {
        State.Quests[quest.id].Claimed = true;
        GiveReward(quest.rewardid);
    }

    /// <summary>Opens the systems, and begins and meets the quests, that have come due, until none is left.</summary>
    internal void Advance()
    {
        bool changed;
        do
        {
            changed = false;
            foreach (var system in Tables.system_unlock.system_unlock.Values)
                changed |= TryOpen(system);
            // The single bar runs TryMeet even after TryBegin succeeds, so a quest can begin and
            // be met in one pass.
            foreach (var quest in Tables.quest.quest.Values)
                changed |= TryBegin(quest) | TryMeet(quest);
        } while (changed);
    }

    bool TryOpen(System_UnlockRow system) =>
        !State.OpenSystems.Contains(system.id)
        && Conditions(system.condition).All(condition => Measure(condition) >= Target(condition))
        && State.OpenSystems.Add(system.id);

    bool TryBegin(QuestRow quest)
    {
        if (State.Quests.ContainsKey(quest.id) || !IsAvailable(quest))
            return false;
        var begun = State.Quests[quest.id] = new QuestState();
        // With 5 crafts tallied at this point, a counting condition with target 3 is fulfilled at
        // 8.
        foreach (var condition in Conditions(quest.condition).Where(CountsFromBeginning))
            begun.Baselines[condition.id] = Measure(condition);
        return true;
    }

    bool TryMeet(QuestRow quest)
    {
        if (State.Quests.GetValueOrDefault(quest.id) is not { Met: false } begun)
            return false;
        if (Conditions(quest.condition).Any(condition => Progress(begun, condition) < Target(condition)))
            return false;
        begun.Met = true;

        // No screen lists these, so nobody else could claim them.
        if ((QuestType)quest.page is QuestType.Level or QuestType.Stage)
        {
            begun.Claimed = true;
            AddReward(quest.rewardid, shown: false);
        }
        return true;
    }

    /// <summary>
    /// A story quest must be claimed before its successor begins, while any other predecessor need
    /// only be met.
    /// </summary>
    bool IsAvailable(QuestRow quest) =>
        (Content.StoryQuests.Contains(quest.prequestid) ? IsClaimed(quest.prequestid) : IsMet(quest.prequestid))
        && (quest.sysunlock == 0 || State.OpenSystems.Contains(quest.sysunlock))
        && IsRunning(quest.activity)
        && ((QuestType)quest.page != QuestType.Rookie7 || HasDayBegun(quest.order))
        && Conditions(quest.condition).Where(IsGate).All(gate => Measure(gate) > 0);

    int Progress(QuestState? quest, ConditionRow condition)
    {
        // Once met, a quest shows full progress even if the measured value has since dropped.
        if (quest is { Met: true })
            return Target(condition);
        if (quest == null && CountsFromBeginning(condition))
            return 0;
        // Only counting kinds have a baseline stored; the rest subtract 0 and so include what was
        // done before the quest began.
        int baseline = quest?.Baselines.GetValueOrDefault(condition.id) ?? 0;
        return Math.Min(Measure(condition) - baseline, Target(condition));
    }
}
