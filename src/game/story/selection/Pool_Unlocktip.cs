/*
 * Shows one unlock condition as a row with a tick. Show adds the player's progress and colours the
 * row by it, while ShowTitle gives the title alone. Each sets the tick, text, colour and backing,
 * so nothing lingers from an earlier call.
 */
namespace Tessavolant.Story;

/// <summary>One condition of a locked chapter, with its progress.</summary>
public sealed class Pool_Unlocktip : View
{
    static readonly Color MetColor = Color.Hex("#9D8462");

    Label line = null!;
    Node checkMark = null!;

    public void Show(QuestType type, int questId, ConditionData condition)
    {
        var (progress, target) = DataHelper.GetQuestProgress(type, questId, condition.id);
        checkMark.Active = DataHelper.CheckQuestProgressFinish(type, questId, condition.id);
        // A full count is enough for the met colours, but the tick needs the finished check: 5/5
        // that is not yet finished is coloured without a tick.
        var isMet = checkMark.Active || progress >= target;
        line.Text = $"{DataHelper.GetConditionTitle(condition)}({progress}/{target})";
        line.Color = isMet ? MetColor : Color.White;
        Node.Backed(isMet ? Theme.Well : Theme.Muted);
    }

    /// <summary>Names the condition where there is no player to have made progress.</summary>
    public void ShowTitle(ConditionData condition)
    {
        (checkMark.Active, line.Text, line.Color) = (false, DataHelper.GetConditionTitle(condition), Color.Black);
        Node.Backed(Theme.Well);
    }

    protected override Node Layout() =>
        Kit.Row(
                Kit.Icon(Glyph.Check, 30, MetColor).As(out checkMark),
                Kit.Text(out line, TextStyle.Note.Left.Lines(2)).Grow()
            )
            .Gap(8)
            .Pad(14, 4)
            .Backed(Theme.Muted, 16);
}
