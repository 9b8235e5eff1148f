namespace Tessavolant.Tests;

public sealed class ServerStoryTests : ServerTest
{
    [Fact]
    public void EachPrologueChapterOpensTheNextInTheSameAnswer()
    {
        SignUp();
        Refuse(ErrID.StoryNotExist, Finish(1));
        Refuse(ErrID.StoryClose, Finish(10002));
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
        Assert.Empty(Accept(Finish(40101)).Present);
        Assert.Equal(40101, SignIn().Get<DPlayerStory>().Chapter.Single().ChapterID);
        SignUp();
        Refuse(ErrID.CardNotFound, unlock);
    }

    static MStoryCompleteQ Finish(int chapter) => new() { ChapterID = chapter };
}
