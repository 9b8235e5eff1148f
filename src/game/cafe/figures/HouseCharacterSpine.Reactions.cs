/*
 * Chooses the animation that each of the four leads plays on meeting the player or on nearing a
 * display stand, a workbench or a machine. The public methods hold only tables, one array per lead
 * in id order, and pass them to React. React picks the array by id and either plays its one
 * animation at once or queues its several on the figure's track. The id comes from the caller and
 * is not compared with the figure's own characterId.
 */
namespace Tessavolant.Cafe;

// What each lead does when he comes upon something. The tables list the leads in order; anyone else does nothing.
public sealed partial class HouseCharacterSpine
{
    public const string ACT_DRINK_OF = "101/101_drinkcof";
    public const string ACT_THINKING = "101/101_thinking";
    public const string ACT_OPENBOOK = "101/101_openbook";
    public const string ACT_MUSCLE = "102/102_muscle";
    public const string ACT_RD2WORK_102_1 = "102/102_rd2work_1";
    public const string ACT_RD2WORK_102_2 = "102/102_rd2work_2";
    public const string ACT_TKABREAK_102 = "102/102_tkabreak";
    public const string ACT_HANDGIRDLE = "102/102_1handgirdle";
    public const string ACT_RD2WORK_103 = "103/103_rd2work";
    public const string ACT_WAVEHAND_1 = "103/103_wavehand_1";
    public const string ACT_WAVEHAND_2 = "103/103_wavehand_2";
    public const string ACT_STRETCH = "103/103_stretch";
    public const string ACT_TKABREAK_103 = "103/103_tkabreak";
    public const string ACT_RD2WORK_104_1 = "104/104_rd2work_1";
    public const string ACT_RD2WORK_104_2 = "104/104_rd2work_2";
    public const string ACT_ELBOW = "104/104_elbow";
    public const string ACT_DROP_STH = "104/104_drop_sth";
    /// <summary>
    /// Names no numbered folder, unlike those above; the tables give it, and the next one, to all
    /// four leads.
    /// </summary>
    public const string ACT_GIRDLE_NOD = "girdle_nod";
    public const string ACT_HANDOUT = "handout";

    const int FirstLeadId = 101;

    public void SetMeetPlayerAnimation(int id) =>
        React(id, [ACT_DRINK_OF], [ACT_MUSCLE], [ACT_GIRDLE_NOD], [ACT_GIRDLE_NOD]);

    /// <summary>
    /// Here 102 and 103 queue their two clips in the order written, while 101 and 104 have one clip
    /// each and so interrupt what plays.
    /// </summary>
    public void SetNearDisplayStandAnimation_Selling(int id) =>
        React(
            id,
            [ACT_GIRDLE_NOD],
            [ACT_RD2WORK_102_1, ACT_RD2WORK_102_2],
            [ACT_WAVEHAND_1, ACT_WAVEHAND_2],
            [ACT_ELBOW]
        );

    public void SetNearDisplayStandAnimation_Idle(int id) =>
        React(id, [ACT_THINKING], [ACT_HANDOUT], [ACT_STRETCH], [ACT_HANDOUT]);

    public void SetNearWorkbenchAnimation(int id) =>
        React(id, [ACT_OPENBOOK], [ACT_TKABREAK_102], [ACT_TKABREAK_103], [ACT_HANDOUT]);

    public void SetNearMachineAnimation(int id) =>
        React(id, [ACT_HANDOUT], [ACT_HANDGIRDLE], [ACT_HANDOUT], [ACT_DROP_STH]);

    public void SetNearExclusiveMachineAnimation(int id) =>
        React(id, [ACT_HANDOUT], [ACT_GIRDLE_NOD], [ACT_RD2WORK_103], [ACT_RD2WORK_104_1, ACT_RD2WORK_104_2]);

    /// <summary>A single animation replaces what plays; a pair waits for it to end.</summary>
    void React(int id, params string[][] animationsByLead)
    {
        // Id 103 gives index 2, the third array. Ids 100 and 105 give -1 and 4, for which
        // ElementAtOrDefault returns null instead of throwing, and the empty fallback leaves
        // ForEach nothing to queue.
        var animations = animationsByLead.ElementAtOrDefault(id - FirstLeadId) ?? [];
        if (animations is [var single])
            PlayOnce(single);
        else
            Array.ForEach(animations, track.Queue);
    }
}
