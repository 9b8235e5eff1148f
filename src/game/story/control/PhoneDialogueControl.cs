namespace DialogueSystem;

/// <summary>Plays chats, group chats and calls. It draws nothing: the phone's pages listen to its events.</summary>
public sealed class PhoneDialogueControl : DialogueBase
{
    const int FirstLineId = 1;
    const int UnreadPause = 500;

    /// <summary>The text key of a choice line contains this.</summary>
    const string ChoiceMark = "choise";

    public static readonly EventActionBase finishEvent = new();

    /// <summary>The script lacks the line that comes next, so the thread can go no further.</summary>
    public static readonly EventActionBase deadEndEvent = new();

    /// <summary>The number is -1 for the thread's first line and 0 for every later one.</summary>
    public static readonly EventActionBase<PhoneDialogueData, int> showDialogueEvent = new();
    public static readonly EventActionBase<PhoneDialogueData> showSelectOptionsEvent = new();

    /// <summary>The lines that the player had read when the thread started.</summary>
    readonly List<int> logList = [];
    PhoneDialogueData currentDialogue = new();

    public PhoneChapterData chapterData { get; } = new();

    public Pokedextype pokedextype { get; private set; }

    /// <summary>The name of the thread's script.</summary>
    public string dialogueKey => chapterData.dialogueKey;

    /// <summary>The name of the thread's texts.</summary>
    public string dialogueTableKey => chapterData.localizationTable;

    /// <summary>The milliseconds to wait before moving on from an unread line.</summary>
    public int AUTO_TIME => IsCall ? 0 : UnreadPause;

    protected override string ScriptName => dialogueKey;

    protected override bool IsAtChoice => currentDialogue.IsChoice;

    bool IsCall => pokedextype == Pokedextype.Phone;

    /// <summary>Loads the catalogue of threads.</summary>
    public override IEnumerator LoadAssets()
    {
        yield return DialogueHelper.LoadPhoneStoryData();
        yield return base.LoadAssets();
    }

    /// <summary>The step before the phone opens.</summary>
    public IEnumerator StartUp() => LoadDialogueAssets();

    /// <summary>Loads the scripts, texts and voices of all threads, except those that are loaded already.</summary>
    public IEnumerator LoadDialogueAssets()
    {
        var data = DataManager.inst;
        var scripts = DataCenter.dialogueTables.phoneDialogues;
        var threads = DialogueHelper
            .PhoneKinds.SelectMany(kind => DataHelper.GetPhoneChapterData((int)kind) ?? [])
            .ToList();
        foreach (var thread in threads)
            data.SetPhoneDialogueLocalization(thread.localizationTable);
        foreach (var name in threads.Select(thread => thread.dialogueKey).Except(scripts.Keys).ToList())
            data.AddCoroutine(
                data.SetDialogData<PhoneDialogueRow[]>(name, rows => DialogueHelper.SetDialogueData(name, rows))
            );
        yield return data.WhenAllCoroutine();

        foreach (var line in scripts.Values.SelectMany(lines => lines))
            AaLoadAudoiClip(line.voice);
        yield return data.WhenAllCoroutine();
    }

    /// <summary>Loads the portraits that the call window shows.</summary>
    public IEnumerator LoadCallAssets()
    {
        foreach (var portrait in CallDialogueWindow.Portraits.Values)
            AaLoadTexture(portrait, CardFolder, ".jpg");
        yield return DataManager.inst.WhenAllCoroutine();
    }

    public PhoneDialogueData GetCurrentDialogue() => currentDialogue with { };

    /// <summary>Starts a thread, whose first line is raised within this call.</summary>
    public void StartDialogue(ShortStoryData _historyData)
    {
        Reset();
        logList.Clear();
        (currentDialogue, control) = (new(), false);
        if (DataHelper.GetPhoneChapterData(_historyData) is not { } thread)
        {
            Log.Error($"No phone thread has the quest {_historyData.quest}.");
            return;
        }

        Utility.CopyClass(chapterData, thread);
        (pokedextype, chapterId, questId) = (
            (Pokedextype)_historyData.pokedexType,
            _historyData.chapterId,
            thread.quest
        );
        auto = !IsCall;
        if (!editMode && DialogueHelper.TryFindShortStoryData(pokedextype, thread.quest, out var record))
            logList.AddRange(record.logIds);
        initialized = true;
        StartDialogue();
    }

    public override void StartDialogue()
    {
        if (TryEnter(FirstLineId))
            Show(-1);
    }

    public override void NextDialogue(int _id)
    {
        if (!initialized)
            return;
        control = false;
        After(IsRead(currentDialogue) ? 0 : AUTO_TIME, () => GoTo(_id != 0 ? _id : currentDialogue.NextId));
    }

    public override void StopDialogue() => finishEvent.Invoke();

    public override bool CheckIsFinish(int _id)
    {
        if (!base.CheckIsFinish(_id))
            return false;
        return control = true;
    }

    protected override void OfferChoice() => showSelectOptionsEvent.Invoke(currentDialogue);

    // A choice is never logged itself, but the line that it led to is.
    bool IsRead(PhoneDialogueData line) =>
        line.dialogueMsgId.Contains(ChoiceMark)
            ? line.nextDialogue.nextDialogIds.Exists(logList.Contains)
            : logList.Contains(line.id);

    void GoTo(int id)
    {
        if (CheckIsFinish(id) || !TryEnter(id))
            return;
        if (currentDialogue.nextDialogue.msgKey.Count == 1)
            Show(0);
        else
            OfferChoice();
    }

    bool TryEnter(int id)
    {
        if (DataHelper.GetPhoneDialogueData(dialogueKey, id) is not { } line)
        {
            ReportMissingLine(currentDialogue);
            deadEndEvent.Invoke();
            return false;
        }

        currentDialogue = line with { };
        return true;
    }

    void Show(int index)
    {
        // Bubbles move on by themselves; only a call waits for the player.
        control = IsCall;
        showDialogueEvent.Invoke(currentDialogue, index);
    }
}
