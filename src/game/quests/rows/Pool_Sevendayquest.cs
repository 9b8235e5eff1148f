namespace Tessavolant.Quests;

/// <summary>A row of the seven-day mission. Parameter: the quest.</summary>
public sealed class Pool_Sevendayquest() : QuestCell(QuestType.Rookie7, Popup_Playersevenday.updateQuestEvent)
{
    public override void SetParams(params object?[] parameters) => Init((API.Quest)parameters[0]!);
}
