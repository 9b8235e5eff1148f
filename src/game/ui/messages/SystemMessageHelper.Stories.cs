/*
 * Speaks up when a dialogue is left, a script is broken, or a character's standing changes. Most
 * methods only word a message, but two also change state: GetNewCharacterMessage records a red dot
 * before it shows its notice, and ReadDizoroStoryConfirm starts or keeps a story depending on the
 * answer.
 */
namespace Tessavolant.UI;

// The leads and their stories.
public static partial class SystemMessageHelper
{
    public static void BreakDialogueMessage(Action? action) => ShowPanel(YesOrNo(Message("exit_dialogue"), action));

    /// <summary>
    /// The fault is escaped so that markup characters quoted from a script show as text and do not
    /// format the message.
    /// </summary>
    public static void BrokenScriptMessage(string table, int lineId, string fault) =>
        Notify($"{Message("editor_brokenscript", table, lineId)}\n{RichText.Escape(fault)}");

    /// <summary>A phone thread whose script has a gap; the action leads the player away from it.</summary>
    public static void BrokenThreadMessage(Action? action) => Notify(Message("phone_brokenthread"), action);

    public static void GetNewCharacterMessage(int targetId, Action? action)
    {
        // TryAdd is false when the character already has an entry, so its value stays as it is and
        // nothing is saved again. The notice appears in both cases.
        if (DataCenter.redDotData.characterRedDotMap.TryAdd((LevelID)(targetId + GameConst.CHARACTER_ID_BASE), false))
            GameHelper.SaveRedPointData();
        Notify(Ui("sns_unlock_character", LocalizationHelper.GetCharacterName(targetId)), action);
    }

    public static void ShowChangeWalkingCharacterChangeConfirm(int characterId, Action? action) =>
        ShowPanel(
            YesOrNo(Message("expedition_changecharacter", LocalizationHelper.GetCharacterName(characterId)), action)
        );

    /// <summary>Offers a lead's café story, which the player reads now or puts aside.</summary>
    public static void ReadDizoroStoryConfirm(ChapterData chapter)
    {
        var (characterId, index) = DialogueHelper.SplitTarget(chapter.target);
        var name = LocalizationHelper.GetCharacterName(characterId);
        // The left button and a tap on the mask both put the story aside through KeepStory, under
        // the quest and the character's name.
        ShowPanel(
            Question(Ui("coffeeshop_dialogue_confirm", name), Read, () => DialogueHelper.KeepStory(chapter.quest, name))
                .CustomButtonText("coffeeshop_dialogue_before", "coffeeshop_dialogue_start")
        );

        void Read()
        {
            // The order matters for the camera: its state is saved after the reset, so what is
            // recorded is the reset view and not wherever the player had moved it.
            DialogueHelper.StartDizoroStoryDialogue(chapter, characterId, index);
            HouseController.Inst.ResetFloorNodeAndCamera();
            CameraHelper.SaveCameraInfo();
        }
    }

    /// <summary>
    /// A touch tip has no buttons; a tap on the window or the mask closes it.
    /// </summary>
    public static void SetWaitReadMessage(string name) =>
        ShowPanel(new(SystemMessageType.TouchTip, Ui("coffeeshop_dialogue_hint", name)));

    public static void RelationshipLvUpMessage(int id, Action? action) =>
        ShowPanel(
            new(SystemMessageType.TouchTip, Message("love_exp_up", LocalizationHelper.GetCharacterName(id)))
            {
                confirmAction = action,
            }
        );
}
