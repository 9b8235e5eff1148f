/*
 * Checks how script rows become dialogue: which rows SetDialogueData keeps for a chapter and
 * section, and what DialogueRowToData makes of the next lines and the speaker.
 */
namespace Tessavolant.Tests;

public sealed class ScriptRowTests
{
    /// <summary>
    /// A target without a section, such as "5", fits section 7 as well. The chapter is compared as
    /// text, so "05" is not chapter 5.
    /// </summary>
    [Theory]
    [InlineData("5_2", 2, true)]
    [InlineData("5_2", 0, false)]
    [InlineData("5", 7, true)]
    [InlineData("05", 0, false)]
    public void ARowBelongsToTheSectionThatItsTargetNames(string target, int section, bool belongs) =>
        Journey.Play(Start.EmptyStage, _ =>
        {
            DialogueHelper.SetDialogueData([new DialogueRow { target = target }], 5, section);
            Assert.Equal(belongs, DataHelper.GetDialogueData().Count == 1);
        });

    /// <summary>
    /// An empty list means the following id, 12 + 1 = 13, while -1 is passed through. Two titles
    /// are present in each case, so it is the number of next lines that makes a choice.
    /// </summary>
    [Theory]
    [InlineData(new int[0], 13, false)]
    [InlineData(new[] { 8 }, 8, false)]
    [InlineData(new[] { -1 }, -1, false)]
    [InlineData(new[] { 8, 9 }, 8, true)]
    public void OnlySeveralNextLinesMakeAChoice(int[] next, int nextId, bool isChoice)
    {
        var line = DialogueHelper.DialogueRowToData(
            new DialogueRow
            {
                id = 12,
                nextSequenceId = [.. next],
                choiceTitle = ["yes", "no"],
            }
        );
        Assert.Equal((nextId, isChoice), (line.NextId, line.IsChoice));
    }

    /// <summary>
    /// "PlaYer" is recognised in any casing and becomes 0, but "players" is an ordinary name. Face
    /// 1 has a word, Smile; face 11 stays a number.
    /// </summary>
    [Theory]
    [InlineData("PlaYer", 1, "Head_0_2_Smile")]
    [InlineData("players", 11, "Head_players_2_11")]
    public void TheSpeakerNamesHisPictures(string character, int face, string head)
    {
        var line = DialogueHelper.DialogueRowToData(
            new DialogueRow
            {
                character = character,
                costume = 2,
                emotionType = face,
            }
        );
        Assert.Equal(head, DialogueBase.GetHeadName(line.speaker));
    }
}
