/*
 * Gives the quest pages a common life cycle and layout. Register subscribes the page's UpdateQuest
 * to the event its subclass passes in, and Reset removes it. OnIn shows the page and runs the same
 * update, which ends in CreateQuest replacing the rows.
 */
namespace Tessavolant.Quests;

/// <summary>One page of the quest panel: a heading over a list that is built anew at every entry and claim.</summary>
public abstract class QuestPage<TData>(EventActionBase updateEvent) : GameUI
{
    internal DataList<TData> questScrollView = null!;

    Node emptyNotice = null!;
    Label emptyText = null!;

    public override void Register() => updateEvent.Events += UpdateQuest;

    public override void SetLocalization() => emptyText.Text = LocalizationHelper.GetUi_TableLocal("quest_empty");

    public override void OnIn()
    {
        SetActive(true);
        UpdateQuest();
    }

    public override void OnOut() => SetActive(false);

    /// <summary>
    /// The subclasses pass static events, so a handler left behind would keep a discarded page
    /// updating.
    /// </summary>
    public override void Reset() => updateEvent.Events -= UpdateQuest;

    protected abstract void UpdateQuest();

    protected void CreateQuest(IEnumerable<TData> rows)
    {
        questScrollView.Clear();
        questScrollView.SetItems(rows);
        // Read after the new rows are set, so the notice reflects this update and not the previous
        // list.
        emptyNotice.Active = questScrollView.Count == 0;
    }

    protected Node Page<TRow>(Node heading, params ReadOnlySpan<Node> footer)
        where TRow : View, IDataRow<TData>, new()
    {
        var list = Kit.DataList<TRow, TData>(out questScrollView).Fill(new(-12, 0));
        // Hidden until OnIn, since the pages overlap in one box.
        return Kit.Column([
                heading,
                Kit.Box(list, Kit.Empty(out emptyNotice, out emptyText, Emblem.Clipboard)).Grow(),
                .. footer,
            ])
            .Gap(16)
            .Fill()
            .Hidden();
    }
}
