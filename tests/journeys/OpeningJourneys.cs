/*
 * Covers a new guest's first story, with its two naming popups, and the later renames that cost a
 * tag. The first journey alternates Read, which plays one dialogue chapter to its end, with the
 * popup that opens between chapters. The second calls Rename over and over within one play, so
 * each step relies on the name and the tag count left by the one before.
 */
namespace Tessavolant.Tests;

public sealed class OpeningJourneys
{
    /// <summary>
    /// The item that a rename uses up once the free one is gone.
    /// </summary>
    const int NameTag = 11011;

    [Fact]
    public void ANewGuestReadsThePrologueGivesBothNamesAndMeetsTheGuide() => Journey.Play(Start.Fresh, player =>
        {
            player.Tap(player.ChooseGuest().touchBtn);
            // The wait is longer than usual because signing up and loading come first.
            player.WaitFor<Popup_Dialogue>(seconds: 60);
            Read(player, 10001);

            var naming = player.WaitFor<Popup_Changenickname>();
            Assert.False(player.CanTap("cancel"));
            // The name cannot be skipped. Back only raises a question; declining it, or pressing
            // Back on it, leaves the naming popup open for the typing below.
            player.Back();
            player.Tap(player.WaitFor<Popup_Systemmessage>().left_btn);
            player.Back();
            player.WaitFor<Popup_Systemmessage>();
            player.Back();
            player.Type(naming.inputField, "小雨");
            player.Tap(naming.confirm);

            Read(player, 10002);
            Read(player, 10003);

            var signboard = player.WaitFor<Popup_Changecoffeename_Tutorial>();
            player.Type(signboard.inputField, "Eaves");
            player.Tap(signboard.confirm);

            var guide = player.WaitFor<Popup_Newguide>();
            player.WaitUntil(() => player.CanTap(guide.clickBtn));
            Assert.Equal(0, guide.Step);
            // Either one left on would keep the player from touching the guide.
            Assert.False(GameManager.inst.IsLocked || DataCenter.maskControl.IsCovering);
            Assert.Equal(("小雨", "Eaves"), (DataCenter.playerData.nickName, DataCenter.playerData.cafeName));
            Assert.Equal([1, 1, 1], DataCenter.playerHistory.tutorialHistoryMap.Values.Select(record => record.status));
        });

    /// <summary>
    /// Takes all tags but two: an owner of five loses three. The count then goes 2 after the free
    /// rename, 1 after the first paid one and 0 after the last.
    /// </summary>
    [Fact]
    public void OnlyTheFirstRenameIsFree() =>
        Journey.Play(Start.Seasoned with { Prepare = owner => owner.Take(NameTag, owner.Count(NameTag) - 2) }, player =>
        {
            // Nine characters are one too many; the eight used next are still accepted.
            var popup = Rename(player, "一二三四五六七八九");
            player.WaitForText(LocalizationHelper.GetSystem_Message_TableLocal("create_toolong"));
            player.ConfirmMessage();
            player.Tap(popup.cancel!);

            Rename(player, "一二三四五六七八");
            player.WaitFor<Lobby_Main>();
            Assert.Equal(("一二三四五六七八", 2), (DataCenter.playerData.nickName, player.Count(NameTag)));

            Rename(player, "Paid");
            player.WaitFor<Lobby_Main>();
            Assert.Equal(("Paid", 1), (DataCenter.playerData.nickName, player.Count(NameTag)));

            // The tag is taken at once, and given back when the server refuses the name.
            player.EditOnServer(stored => stored.State.PlayerName.Text = "Taken");
            player.ExpectError("PlayerNameSame");
            Rename(player, "Taken");
            // Has to be read before any wait, because the server's refusal gives the tag back.
            Assert.Equal(0, player.Count(NameTag));
            player.WaitFor<Popup_Systemmessage>();
            Assert.Equal(("Paid", 1), (DataCenter.playerData.nickName, player.Count(NameTag)));
            player.ConfirmMessage();
            Assert.True(player.IsOpen<Popup_Changenickname>());
            player.Tap<Popup_Changenickname>(popup => popup.cancel!);

            Rename(player, "Spent");
            player.WaitFor<Lobby_Main>();
            Assert.Equal(("Spent", 0), (DataCenter.playerData.nickName, player.Count(NameTag)));

            Rename(player, "Penniless");
            player.WaitFor<Popup_Systemmessage>();
            // Without a tag the rename popup closes behind the message, unlike after a refused
            // name, where it stays open.
            Assert.False(player.IsOpen<Popup_Changenickname>());
            Assert.Equal("Spent", DataCenter.playerData.nickName);
        });

    /// <summary>
    /// Waits for the chapter id first, as the previous chapter could otherwise be taken for this
    /// one and read again.
    /// </summary>
    static void Read(Player player, int chapter)
    {
        player.WaitUntil(() => DataCenter.dialogueControl.chapterId == chapter);
        player.WaitForStory();
        player.ReadToEnd();
    }

    /// <summary>
    /// Presses confirm whatever its state and does not wait for the outcome, so callers can check
    /// refusals and the moment before the reply.
    /// </summary>
    static Popup_Changenickname Rename(Player player, string name)
    {
        var popup = player.Open<Popup_Changenickname>();
        player.Type(popup.inputField, name);
        player.TapAnyway(popup.confirm);
        return popup;
    }
}
