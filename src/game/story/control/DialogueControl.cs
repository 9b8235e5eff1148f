namespace DialogueSystem;

/// <summary>Plays one story chapter. It draws nothing: the story screen listens to its events.</summary>
public sealed partial class DialogueControl : DialogueBase
{
    const float ScreenFadeSeconds = 0.75f;
    const float LineAfterFadeSeconds = 0.25f;

    public static readonly EventActionBase finishEvent = new();
    public static readonly EventActionBase<DialogueData> showDialogueEvent = new();
    public static readonly EventActionBase<DialogueData> showSelectOptionsEvent = new();

    /// <summary>After a skip or jump: the lines whose pictures rebuild the scene.</summary>
    public static readonly EventActionBase<DialogueData[]> showLastSceneEvent = new();

    /// <summary>After a skip or jump: the line whose music should be playing, if any.</summary>
    public static readonly EventActionBase<DialogueData?> playLastSceneSoundEvent = new();

    /// <summary>The script leads to a line that does not exist, so the chapter can neither go on nor end.</summary>
    public static readonly EventActionBase deadEndEvent = new();

    /// <summary>Every line reached so far, and the player's answers.</summary>
    public readonly List<DialogueData> logs = [];

    DialogueData? currentDialogue;
    int lastSelectIndex;

    /// <summary>Counts the moves, so that a fade can tell whether its own is still the latest.</summary>
    int move;

    /// <summary>The chapter being played, or played last.</summary>
    public ChapterData chapterData { get; } = new();

    /// <summary>Whether the player has skipped past lines of this chapter.</summary>
    public bool HasSkipped { get; private set; }

    protected override string ScriptName => chapterData.dialogueKey;

    protected override bool IsAtChoice => currentDialogue?.IsChoice == true;

    static List<DialogueData> Lines => DataHelper.GetDialogueData();

    /// <summary>A copy of the line on screen; an empty line outside a chapter.</summary>
    public DialogueData GetCurrentDialogue() => currentDialogue is null ? new() : currentDialogue with { };

    public void AddSelectOption(DialogueData _dialogue) => logs.Add(_dialogue);

    public override void StartDialogue()
    {
        if (Lines is [var first, ..])
            Show(first);
    }

    public override void NextDialogue(int _dialogueId)
    {
        // Only a picked option leads on from a choice.
        if (currentDialogue is not { } leaving || (_dialogueId == 0 && leaving.IsChoice))
            return;
        BeginMove();
        var nextId = _dialogueId != 0 ? _dialogueId : leaving.NextId;
        if (CheckIsFinish(nextId))
            return;
        if (leaving.Has(Command.ScreenFade))
            FadeTo(leaving, nextId);
        else
            GoTo(leaving, nextId);
    }

    public override void StopDialogue()
    {
        BeginMove();
        finishEvent.Invoke();
    }

    /// <summary>Jumps to the next line in table order that ends the chapter, and rebuilds its scene.</summary>
    public override void SkipDialogue()
    {
        var firstSkipped = Lines.FindIndex(line => line.id == currentDialogue?.id) + 1;
        var last = Lines.FindIndex(firstSkipped, line => line.NextId == END_TAG);
        if (last < 0 || Lines[last].id == currentDialogue?.id)
            return;
        HasSkipped = true;
        logs.AddRange(Lines[firstSkipped..last]);
        NextDialogue(Lines[last].id);
        RebuildScene(Lines[Math.Min(lastSelectIndex, last)..(last + 1)]);
        lastSelectIndex = last;
    }

    /// <summary>Goes straight to any line, forwards or back, in the scene that the lines above it leave.</summary>
    public void JumpTo(DialogueData line)
    {
        BeginMove();
        RebuildScene(Lines[..Lines.IndexOf(line)]);
        Show(line);
    }

    public override void Reset()
    {
        base.Reset();
        BeginMove();
        (auto, HasSkipped, currentDialogue, lastSelectIndex) = (false, false, null, 0);
        Lines.Clear();
        audioclips.Clear();
        dialogueKeys.Clear();
        localizationTables.Clear();
        ClearTextureMap();
        logs.Clear();
    }

    protected override void OfferChoice() => showSelectOptionsEvent.Invoke(GetCurrentDialogue());

    /// <summary>The last line that starts something, unless a command on or after it ends that again.</summary>
    static DialogueData? LastStanding(List<DialogueData> lines, Predicate<DialogueData> starts, Command end)
    {
        var start = lines.FindLastIndex(starts);
        return start > lines.FindLastIndex(line => line.Has(end)) ? lines[start] : null;
    }

    static void RebuildScene(List<DialogueData> passed)
    {
        playLastSceneSoundEvent.Invoke(LastStanding(passed, line => line.bgm != "", Command.StopBgm));
        DialogueData?[] scene =
        [
            passed.FindLast(line => line.backgorund != ""),
            LastStanding(passed, CharacterTexture.IsBroughtInBy, Command.CharacterFadeOut),
        ];
        showLastSceneEvent.Invoke([.. scene.OfType<DialogueData>()]);
    }

    void BeginMove()
    {
        control = false;
        move++;
        CancelPendingStep();
    }

    void FadeTo(DialogueData leaving, int nextId)
    {
        var ownMove = move;
        DataCenter.maskControl.FadeOut(ScreenFadeSeconds, 0, () =>
        {
            DataCenter.maskControl.FadeIn(ScreenFadeSeconds);
            Time.After(LineAfterFadeSeconds, () =>
            {
                if (move == ownMove)
                    GoTo(leaving, nextId);
            });
        });
    }

    void GoTo(DialogueData leaving, int nextId)
    {
        if (DataHelper.GetDialogueData(nextId) is { } line)
        {
            Show(line);
            return;
        }

        ReportMissingLine(leaving);
        deadEndEvent.Invoke();
    }

    void Show(DialogueData line)
    {
        currentDialogue = line with { };
        showDialogueEvent.Invoke(currentDialogue);
        logs.Add(line);
        control = true;
    }
}
