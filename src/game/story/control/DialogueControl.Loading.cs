/*
 * Loads one chapter section and makes it ready to play. Initialize only hands the LoadChapter
 * iterator to the popup, and none of its body runs until that is enumerated. LoadChapter stores
 * the chapter's keys for LoadAssets, which fetches the lines and texts first and then the pictures
 * and voices that those lines name. A section without lines ends in GiveUp; otherwise initialized
 * is set once the optional extra load is done too.
 */
namespace DialogueSystem;

public sealed partial class DialogueControl
{
    const float LoadingRestSeconds = 1;
    const float ReadyRestSeconds = 0.01f;
    const float UncoverSeconds = 0.15f;

    /// <summary>Hands the loading of a chapter section to the asset-loading popup, which the caller then opens.</summary>
    public void Initialize(ChapterData _data, int _target, int _index, IEnumerator? _subLoadAction = null) =>
        Popup_Assetloading.loadAction = LoadChapter(_data, _target, _index, _subLoadAction);

    /// <summary>Loads the story catalogue.</summary>
    public override IEnumerator LoadAssets()
    {
        yield return DialogueHelper.LoadStoryData();
        yield return base.LoadAssets();
    }

    /// <summary>Loads a chapter section's lines and texts, then the pictures and voices that they name.</summary>
    public override IEnumerator LoadAssets(int _target, int _index)
    {
        var data = DataManager.inst;
        data.AddCoroutine(
            data.SetDialogData<DialogueRow[]>(Utility.FormatToTitleCase(dialogueKeys[0]), rows =>
                DialogueHelper.SetDialogueData(rows, _target, _index)
            )
        );
        data.AddCoroutine(data.SetDialogueLocalization(Utility.FormatToTitleCase(localizationTables[0])));
        yield return data.WhenAllCoroutine();

        // The lines exist only once the first wait is over, so their assets have to be queued as a
        // second batch.
        Lines.ForEach(RequestAssets);
        yield return data.WhenAllCoroutine();
        yield return Wait.Seconds(LoadingRestSeconds);
        yield return base.LoadAssets(_target, 0);
    }

    IEnumerator LoadChapter(ChapterData chapter, int target, int index, IEnumerator? subLoad)
    {
        auto = initialized = false;
        Utility.CopyClass(chapterData, chapter);
        // LoadAssets reads entry 0 of both key lists, so this relies on Reset having emptied them
        // since the last chapter.
        dialogueKeys.Add(chapter.dialogueKey);
        localizationTables.Add(chapter.localizationTable);
        (chapterId, questId) = (chapter.id, chapter.quest);
        yield return LoadAssets(target, index);

        if (Lines is not [var first, ..])
        {
            GiveUp($"The script {chapter.dialogueKey} has no lines for the target {target}, section {index}.");
            yield break;
        }

        currentDialogue = first with { };
        if (subLoad is not null)
            yield return subLoad;
        // CheckAutoToNextDialogue does nothing while this is false, so no line can be moved on
        // from during the load.
        initialized = true;
        yield return Wait.Seconds(ReadyRestSeconds);
    }

    // The loading popup ends behind the mask, which the story screen would have lifted.
    void GiveUp(string reason)
    {
        Log.Error(reason);
        Reset();
        GameManager.inst.panelLock = false;
        Popup_Assetloading.finishAction = () => DataCenter.maskControl.FadeIn(UncoverSeconds, 0, Explain);

        void Explain()
        {
            if (editMode)
                SystemMessageHelper.ShowDebugMessage(reason);
        }
    }

    /// <summary>
    /// Lines may leave names empty or repeat them: the AaLoad methods skip an empty name and one
    /// that is already in their dictionary.
    /// </summary>
    void RequestAssets(DialogueData line)
    {
        AaLoadTexture(line.backgorund, "Background/", ".jpg");
        if (line.storyCG.Kind == EventCGType.BigCG)
            AaLoadTexture(line.storyCG.cg, CardFolder, ".jpg");
        else if (line.storyCG.Kind == EventCGType.SmallCG)
            AaLoadTexture(line.storyCG.cg, "CG/", ".png");
        RequestPictures(line.speaker);
        AaLoadAudoiClip(line.voice);
    }

    /// <summary>
    /// The player and a Supporting_Role get only the head, a Supporting_Role_2 or an empty id gets
    /// nothing, and others get head, body and the face atlas.
    /// </summary>
    void RequestPictures(Speaker speaker)
    {
        if (speaker.id == "" || speaker.Form == TalkFocusType.Supporting_Role_2)
            return;
        AaLoadTexture(GetHeadName(speaker), $"Head_{speaker.id}/", ".png");
        if (speaker.IsPlayer || speaker.Form == TalkFocusType.Supporting_Role)
            return;
        AaLoadTexture(GetBodyName(speaker), $"Body_{speaker.id}/", ".png");
        DataManager.inst.AddCoroutine(AssetManager.inst.AaLoadAtlas(GetFaceName(speaker, useEmo: false)));
    }
}
