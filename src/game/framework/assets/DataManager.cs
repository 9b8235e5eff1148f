namespace GameFrameWork;

/// <summary>Loads tables into their empty slots, and keeps the list of pending loads that every panel waits for.</summary>
public sealed class DataManager : Component
{
    public static DataManager inst = null!;

    readonly List<Routine> coroutineList = [];

    /// <summary>How often a table that the game cannot do without has failed to load. The player was told each time.</summary>
    public int FailedTables { get; private set; }

    static Language Language => DataCenter.gameSetting.NOW_LANGUAGE;

    /// <summary>Starts a load that the next <see cref="WhenAllCoroutine"/> waits for, whoever runs that.</summary>
    public void AddCoroutine(IEnumerator routine) => coroutineList.Add(StartCoroutine(routine));

    /// <summary>Starts a routine that nothing waits for and that outlives every panel.</summary>
    public Routine BeginCoroutine(IEnumerator routine) => StartCoroutine(routine);

    /// <summary>Waits for the pending loads, those added meanwhile included. Never add a routine that waits for this.</summary>
    public IEnumerator WhenAllCoroutine()
    {
        while (coroutineList.Find(routine => !routine.IsDone) is { } pending)
            yield return pending;
        coroutineList.Clear();
    }

    /// <summary>Starts loading the workbooks that are not loaded yet.</summary>
    public void SetGameData(params ReadOnlySpan<Type> workbooks)
    {
        foreach (var workbook in workbooks)
            if (!DataCenter.tables.Has(workbook))
                AddCoroutine(Require(LoadWorkbook(workbook), () => DataCenter.tables.Has(workbook)));
    }

    public void SetGameData<T1>() => SetGameData(typeof(T1));

    public void SetGameData<T1, T2>() => SetGameData(typeof(T1), typeof(T2));

    public void SetGameData<T1, T2, T3>() => SetGameData(typeof(T1), typeof(T2), typeof(T3));

    public void SetGameData<T1, T2, T3, T4>() => SetGameData(typeof(T1), typeof(T2), typeof(T3), typeof(T4));

    public void SetGameData<T1, T2, T3, T4, T5>() =>
        SetGameData(typeof(T1), typeof(T2), typeof(T3), typeof(T4), typeof(T5));

    public void SetGameData<T1, T2, T3, T4, T5, T6>() =>
        SetGameData(typeof(T1), typeof(T2), typeof(T3), typeof(T4), typeof(T5), typeof(T6));

    public void SetGameData<T1, T2, T3, T4, T5, T6, T7>() =>
        SetGameData(typeof(T1), typeof(T2), typeof(T3), typeof(T4), typeof(T5), typeof(T6), typeof(T7));

    /// <summary>Starts loading the text tables, such as "ui_table", that are not loaded yet.</summary>
    public void SetLocalization(params IEnumerable<string> tables)
    {
        // A language change replaces the holder, and a late table must not land in the new one.
        var holder = DataCenter.localization;
        foreach (var table in tables.Where(table => !holder.Has(table)))
            AddCoroutine(
                Require(LoadTexts(TableFiles.TextTableName(Language, table), texts => holder.Set(table, texts)), () =>
                    holder.Has(table)
                )
            );
    }

    public IEnumerator SetStory_Pokedex()
    {
        if (DataCenter.dialogueTables.story_pokedex is null)
            yield return RequireDialogData<Story_Pokedex>(nameof(Story_Pokedex), loaded =>
                DataCenter.dialogueTables.story_pokedex = loaded
            );
    }

    /// <summary>Loads the story catalogue or a chapter list, which the game cannot do without.</summary>
    public IEnumerator RequireDialogData<T>(string fileName, Action<T> finishAction)
    {
        var isLoaded = false;
        return Require(SetDialogData(fileName, finishAction + (_ => isLoaded = true)), () => isLoaded);
    }

    /// <summary>Loads a script. The action does not run when there is no such file.</summary>
    public IEnumerator SetDialogData<T>(string fileName, Action<T> finishAction) =>
        AssetManager.inst.TryLoadJson(fileName, JsonDataType.Game, finishAction);

    /// <summary>Replaces the texts of the dialogue being played. The name is taken as it stands.</summary>
    public IEnumerator SetDialogueLocalization(string fileName) =>
        LoadTexts($"{Language.ToString().ToUpperInvariant()}_{fileName}", texts =>
            DataCenter.dialogueLocalization.dialogue_table = texts
        );

    /// <summary>Starts loading a phone dialogue's texts, once. Until they arrive they read as empty.</summary>
    public void SetPhoneDialogueLocalization(string fileName)
    {
        var tables = DataCenter.dialogueLocalization.phoneDialogue_table ??= [];
        if (tables.TryAdd(fileName, []))
            AddCoroutine(LoadTexts(TableFiles.TextTableName(Language, fileName), texts => tables[fileName] = texts));
    }

    protected override void Awake() => inst = this;

    // The game cannot go on without a table that it asks for, and must not wait for it in silence.
    IEnumerator Require(IEnumerator load, Func<bool> isLoaded)
    {
        yield return load;
        if (isLoaded())
            yield break;
        FailedTables++;
        SystemMessageHelper.ConnectError("server_code_0");
    }

    static IEnumerator LoadWorkbook(Type workbook) =>
        AssetManager.inst.TryLoadJson(workbook, workbook.Name, JsonDataType.Game, loaded =>
            DataCenter.tables.Set((IWorkbook)loaded)
        );

    static IEnumerator LoadTexts(string name, Action<Dictionary<string, string>> store) =>
        AssetManager.inst.TryLoadJson(name, JsonDataType.Localization, store);
}
