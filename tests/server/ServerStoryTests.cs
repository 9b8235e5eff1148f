/*
 * Checks story chapters and dialogue choices on a live server: what opens them, what they cost and
 * what they pay. Tests act as the seasoned player until SignUp switches to a brand-new one, for
 * whom other chapters and lines are closed. The dialogue test restarts the server on a copy of the
 * packed tables with a small script of its own, so its lines and rewards are known.
 */
namespace Tessavolant.Tests;

public sealed class ServerStoryTests : ServerTest
{
    [Fact]
    public void EachPrologueChapterOpensTheNextInTheSameAnswer()
    {
        SignUp();
        Refuse(ErrID.StoryNotExist, Finish(1));
        Refuse(ErrID.StoryClose, Finish(10002));
        // The order matters: finishing a chapter opens the one on the next row.
        foreach (var (chapter, nextQuest) in new[] { (10001, 2059002), (10002, 2059005), (10003, 2050001) })
        {
            Assert.Empty(Accept(Finish(chapter)).Present);
            Assert.Equal(QuestStatus.UnReceive, Last.Status(nextQuest));
        }
    }

    [Fact]
    public void ALoveStoryNeedsItsCardItsQuestAndAKeyAndPaysOnce()
    {
        var unlock = new MStoryReadableQ { ChapterID = 40101 };
        Refuse(ErrID.StoryClose, Finish(40101));
        Refuse(ErrID.StoryClose, new MStoryReadableQ { ChapterID = 40201 });
        Changes(CoinID.LoveKey, -1, unlock);
        Refuse(ErrID.StoryUnlock, unlock);

        Assert.Equal(RewardOf(5000101), Accept(Finish(40101)).Present);
        // Finishing again is accepted but pays nothing, and Single below shows that it adds no
        // second entry.
        Assert.Empty(Accept(Finish(40101)).Present);
        Assert.Equal(40101, SignIn().Get<DPlayerStory>().Chapter.Single().ChapterID);
        SignUp();
        Refuse(ErrID.CardNotFound, unlock);
    }

    [Fact]
    public async Task ALineGivesTheHeartsOfItsOptionOnceAndNothingElse()
    {
        // Row 9121 holds hearts for 901, 902 and 903; row 6001 a recipe beside its hearts.
        var choice = new DialogueRow
        {
            id = 1,
            nextSequenceId = [2, 2],
            reward = 9121,
        };
        var plain = new DialogueRow { id = 2, reward = 6001 };
        await Restart(ContentWithScript("Chat_101", choice, plain));

        // Options count from 0, so with two next lines option 1 is the last and option 2 is
        // refused.
        var second = new MStorySelectionQ { Hash = choice.Hash(), Option = 1 };
        Refuse(ErrID.StorySelect, new MStorySelectionQ { Hash = 1 });
        Refuse(ErrID.StorySelect, new MStorySelectionQ { Hash = choice.Hash(), Option = 2 });
        Assert.Equal([902], Changes(902, RewardOf(9121)[902], second).Present.Keys);
        // This picks option 0 of a line already answered, so another option earns nothing more.
        Assert.Empty(Accept(new MStorySelectionQ { Hash = choice.Hash() }).Present);

        // Takes the recipe away first, so that a recipe handed out by the line would show up in
        // Present.
        Edit(player => player.Take(8001, 1));
        Assert.Equal([901], Accept(new MStorySelectionQ { Hash = plain.Hash() }).Present.Keys);
        Assert.Equal([choice.Hash(), plain.Hash()], SignIn().Get<DPlayerStory>().Section.Select(line => line.Hash));
        SignUp();
        Refuse(ErrID.StoryClose, second);
    }

    string ContentWithScript(string name, params DialogueRow[] lines)
    {
        string folder = Path.Combine(DataFolder, "content");
        string tables = Directory.CreateDirectory(Path.Combine(folder, "Jsons")).FullName;
        // Copy throws if the target exists, so the script is written only after the tables are
        // copied. The folder lies in DataFolder and is deleted with it.
        foreach (string file in Directory.GetFiles(Path.Combine(ContentFolder, "Jsons")))
            File.Copy(file, Path.Combine(tables, Path.GetFileName(file)));
        File.WriteAllText(TableFiles.PathOf(folder, name), Json.Write(lines));
        return folder;
    }

    static MStoryCompleteQ Finish(int chapter) => new() { ChapterID = chapter };
}
