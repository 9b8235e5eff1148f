namespace Tessavolant.Lobby;

/// <summary>What the phone's lists say about a thread. Where its script is missing, the texts are empty.</summary>
public static class PhoneThreads
{
    extension(ShortStoryData thread)
    {
        public Pokedextype Kind => (Pokedextype)thread.pokedexType;

        public bool IsFinished => thread.status == (int)QuestStatus.Receive;

        /// <summary>Open and not yet read to its end.</summary>
        public bool IsNew => thread.status == (int)QuestStatus.UnReceive;

        public bool IsInProgress => !thread.IsFinished && thread.logIds.Count > 1;

        public string PartnerName => LocalizationHelper.GetCharacterName(thread.characterId, thread.Kind);

        public string Subject =>
            DataHelper.GetPhoneChapterData(thread) is { } chapter ? Text(chapter, chapter.theme) : "";

        /// <summary>The words of a line; at a choice that has been made, those of the option taken.</summary>
        public string TextOf(int lineId)
        {
            if (
                DataHelper.GetPhoneChapterData(thread) is not { } chapter
                || DataHelper.GetPhoneDialogueData(chapter.dialogueKey, lineId) is not { } line
            )
                return "";
            var answer = line.nextDialogue.msgKey.ElementAtOrDefault(
                thread.selectedDialogueId.GetValueOrDefault(lineId, -1)
            );
            return Text(chapter, answer ?? line.dialogueMsgId);
        }
    }

    /// <summary>The threads of some kinds, one list for each character or group.</summary>
    public static IEnumerable<List<ShortStoryData>> ByPartner(params Pokedextype[] kinds) =>
        kinds.SelectMany(kind => DialogueHelper.GetMessageList(kind).Values);

    public static IEnumerable<ShortStoryData> All(params Pokedextype[] kinds) =>
        ByPartner(kinds).SelectMany(threads => threads);

    /// <summary>A text of the thread that is playing.</summary>
    public static string PlayingText(string key) => Text(DataCenter.phoneDialogueControl.chapterData, key);

    static string Text(PhoneChapterData chapter, string key) =>
        LocalizationHelper.GetPhoneDialogue_TableReplaceLocal(chapter.localizationTable, key);
}
