namespace DialogueSystem;

/// <summary>What the story and phone controllers share: the loaded pictures and voices, the flags, and the auto pause.</summary>
public abstract class DialogueBase
{
    /// <summary>The next-line id that ends a dialogue.</summary>
    public const int END_TAG = -1;

    /// <summary>The milliseconds that auto mode rests on a finished line.</summary>
    public const int autoDuration = 800;

    protected const string CardFolder = "Card/";

    /// <summary>By name. An entry is null from its request until it has loaded, and stays so when that fails.</summary>
    public readonly Dictionary<string, Sprite?> textures = [];

    /// <inheritdoc cref="textures"/>
    public readonly Dictionary<string, AudioClip?> audioclips = [];

    public int questId;
    public int chapterId;

    /// <summary>Whether a line is on screen and the player may move on from it.</summary>
    public bool control;
    public bool auto;
    public bool initialized;

    /// <summary>The story editor is playing: text appears at once and the names are the editor's.</summary>
    public bool editMode;

    protected readonly List<string> dialogueKeys = [];
    protected readonly List<string> localizationTables = [];

    Delayed? pendingStep;

    /// <summary>The player's name, safe to show in a label.</summary>
    public string PlayerName => editMode ? GameConst.PLAYER : RichText.Escape(DataCenter.playerData.nickName);

    /// <summary>The table that the lines in play come from.</summary>
    protected abstract string ScriptName { get; }

    /// <summary>Whether the current line offers several options.</summary>
    protected abstract bool IsAtChoice { get; }

    public static string GetHeadName(Speaker speaker) =>
        $"Head_{speaker.id}_{speaker.body}_{(EmotionType)speaker.face}";

    public static string GetBodyName(Speaker speaker) => $"Body_{speaker.id}_{speaker.body}";

    /// <summary>With the emotion, the name of a face sprite; without it, of that sprite's atlas.</summary>
    public static string GetFaceName(Speaker speaker, bool useEmo) =>
        $"Face_{speaker.id}_{speaker.body}{(useEmo ? $"_{(EmotionType)speaker.face}" : "")}";

    public virtual IEnumerator LoadAssets() => DataManager.inst.WhenAllCoroutine();

    public virtual IEnumerator LoadAssets(int _target, int _index) => DataManager.inst.WhenAllCoroutine();

    public abstract void StartDialogue();

    /// <summary>The current line is complete: offers its options, waits for a tap, or moves on after the auto pause.</summary>
    public virtual void CheckAutoToNextDialogue()
    {
        if (!initialized)
            return;
        if (IsAtChoice)
            OfferChoice();
        else if (auto)
            After(autoDuration, AdvanceIfStillAuto);
        else
            control = true;
    }

    /// <summary>Goes to a line or, with 0, to the one that the script names.</summary>
    public abstract void NextDialogue(int _dialogueId);

    public abstract void StopDialogue();

    public virtual void SkipDialogue() { }

    /// <summary>Stops the dialogue when the id is <see cref="END_TAG"/>, and says whether it did.</summary>
    public virtual bool CheckIsFinish(int _dialogueId)
    {
        if (_dialogueId != END_TAG)
            return false;
        StopDialogue();
        return true;
    }

    public virtual void Reset()
    {
        initialized = false;
        CancelPendingStep();
    }

    /// <summary>Logs a mistake in a line of the script.</summary>
    public void ReportFault(DialogueData line, string fault)
    {
        Log.Error($"key[{line.id}]{fault}");
        TellWriter(line.id, fault);
    }

    /// <summary>Shows whoever is previewing the script where it is broken. A player is told nothing.</summary>
    public void TellWriter(int lineId, string fault)
    {
        if (editMode)
            SystemMessageHelper.BrokenScriptMessage(ScriptName, lineId, fault);
    }

    public Sprite? GetTexture(string name) => textures.GetValueOrDefault(name);

    /// <summary>Queues the load of a picture on the data manager, once for each name.</summary>
    protected void AaLoadTexture(string name, string path, string extension)
    {
        if (name != "" && textures.TryAdd(name, null))
            DataManager.inst.AddCoroutine(
                AssetManager.inst.AaLoadTexture(path + name + extension, picture => textures[name] = picture)
            );
    }

    /// <summary>Queues the load of a voice on the data manager, once for each name.</summary>
    protected void AaLoadAudoiClip(string name)
    {
        if (name != "" && audioclips.TryAdd(name, null))
            DataManager.inst.AddCoroutine(
                AssetManager.inst.AaLoadAudioClip($"Voice/{name}.ogg", clip => audioclips[name] = clip)
            );
    }

    protected void ClearTextureMap() => textures.Clear();

    protected abstract void OfferChoice();

    /// <summary>Runs a step after a pause, in place of any other that waits: a pause belongs to one line only.</summary>
    protected void After(int milliseconds, Action step)
    {
        CancelPendingStep();
        if (milliseconds > 0)
            pendingStep = Time.After(milliseconds / 1000f, step);
        else
            step();
    }

    protected void CancelPendingStep() => pendingStep?.Cancel();

    protected void ReportMissingLine(DialogueData from) => ReportFault(from, "[錯誤的NextSequenceId、OptionGo]");

    void AdvanceIfStillAuto()
    {
        if (auto && control)
            NextDialogue(0);
    }
}
