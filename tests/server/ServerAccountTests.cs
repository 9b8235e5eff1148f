/*
 * Follows an account through sign-up, sign-in, binding, naming, guides and deletion by sending
 * requests to a test server. Accept expects success and returns the answer, Refuse expects the
 * given error, and Last keeps the latest answer. The helpers share one current player, token and
 * clock, so the order of the calls matters: SignUp moves on to another account, and SignIn
 * replaces the token.
 */
using System.Text;

namespace Tessavolant.Tests;

public sealed class ServerAccountTests : ServerTest
{
    [Fact]
    public void ANewGuestStartsUnnamedAtTheFirstPrologueChapter()
    {
        var answer = SignUp();

        Assert.Matches("^[0-9a-jkmnp-zA-HJ-KLMNP-Z]+$", PlayerId + Password);
        Assert.Equal(new DPlayerData(), answer.Get<DPlayerData>());
        Assert.Equal(0, answer.Count((int)LevelID.Dizoro));
        // The first chapter's quest can be claimed at once, the second's condition is still unmet.
        Assert.Equal([QuestStatus.UnReceive, QuestStatus.UnComplete], [answer.Status(2059001), answer.Status(2059002)]);
        Assert.Equal(Sample.system_unlock.system_unlock.Count, answer.Get<DPlayerSystem>().System.Count);
        Assert.NotEmpty(answer.Get<DPlayerMonthlyPass>().MonthlyPass);
        Assert.NotNull(answer.Get<DPlayerStage>().Heart);
    }

    [Fact]
    public void TheSeasonedPlayerHasEverythingOpenAndPlentyToDo()
    {
        var closed = Last.Get<DPlayerSystem>().System.Where(system => !system.Status);
        Assert.Equal([(int)SystemID.BuyGold], closed.Select(system => system.SystemID));

        // Reduces the claimable quests to the pages they appear on, so the test holds as long as
        // each listed page has at least one.
        var waiting = Last.Get<DPlayerQuest>()
            .Quest.Where(quest => quest.Status == (int)QuestStatus.UnReceive)
            .Select(quest => Sample.quest.quest[quest.QuestID].page);
        Assert.Equal([1, 2, 5, 6, 7, 8, 9, 12, 13], waiting.Distinct().Order());
    }

    [Fact]
    public async Task ProgressSurvivesARestartAndSecretsAreNotStored()
    {
        Accept(new MPlayerNameQ { PlayerName = "Mio" });
        // The first record is left out on both sides of the comparison; the rest must come back
        // unchanged after the restart.
        var before = SignIn().Records.Skip(1);
        await Restart();

        Refresh();
        // Latin1 maps each byte to one character, so binary files can be searched for plain text
        // without decoding errors.
        string stored = string.Concat(
            Directory.GetFiles(DataFolder).Select(file => Encoding.Latin1.GetString(File.ReadAllBytes(file)))
        );
        // Finding the id shows that the search reaches the player's data; without it, the absence
        // of the secrets below would prove nothing.
        Assert.Contains(PlayerId, stored);
        Assert.DoesNotContain(Password, stored);
        Assert.DoesNotContain(Token, stored);
        Assert.Equal(before, SignIn().Records.Skip(1));
    }

    [Fact]
    public void OnlyTheRightCredentialOrTheLatestTokenGetsIn()
    {
        Refuse(ErrID.Unexist, new MSigninQ(), "guest#nobody#secret");
        Refuse(ErrID.Password, new MSigninQ(), $"guest#{PlayerId}#wrong");
        Refuse(ErrID.Password, new MCancelQ(), $"guest#{PlayerId}");
        Refuse(ErrID.Unbind, new MSigninQ(), "google#new@example.org");
        Refuse(ErrID.BindType, new MSignupQ(), "none#x");
        Refuse(ErrID.RescueNotExist, new MRescueQ(), "guest#nobody#secret");
        Refuse(ErrID.RescuePassword, new MRescueQ(), $"guest#{PlayerId}#wrong");
        Assert.Equal(Password, Accept(new MRescueQ(), GuestCredential).Get<DRescue>().Password);

        // Kept before SignIn issues the next token, because the older one must then be refused.
        string earlier = Token;
        SignIn();
        Refuse(ErrID.Token, new MUpdateQ(), earlier);
        Refuse(ErrID.Token, new MUpdateQ(), "");
        // Expires the latest token, which is answered with a different error than one that has
        // been replaced.
        Host.Edit(PlayerId, player => player.ExpireToken());
        Refuse(ErrID.TokenExpire, new MUpdateQ());
    }

    [Fact]
    public void AnIdentityBelongsToOneAccountUntilThatIsDeleted()
    {
        const string identity = "google#mio@example.org";
        string first = PlayerId;
        // One digit per kind of identity: google sets the fifth, and facebook below sets the
        // sixth.
        Assert.Equal("000010", Accept(new MBindQ { Bind = identity }).Get<DBind>().Bind);
        Refuse(ErrID.Binds, new MBindQ { Bind = "google#other@example.org" });
        Assert.Equal(first, SignIn(identity).Get<DSignin>().PlayerID);
        Accept(new MDeleteQ());

        SignUp("facebook#mio@example.org");
        Assert.Equal("000001", Accept(new MBindDataQ()).Get<DBind>().Bind);
        // The first account is deleted but still within its seven days, so it keeps the identity
        // from being bound or used for a new sign-up.
        Refuse(ErrID.Binds, new MBindQ { Bind = identity });
        Refuse(ErrID.Binds, new MSignupQ(), identity);

        // Once the days are over, neither signing in nor cancelling brings the account back, and
        // the identity is free for a new one.
        PassDays(7);
        Refuse(ErrID.Deletes, new MSigninQ(), identity);
        Refuse(ErrID.Deletes, new MCancelQ(), identity);
        SignUp(identity);
        Assert.Equal(PlayerId, SignIn(identity).Get<DSignin>().PlayerID);
    }

    [Fact]
    public void ADeletionCanBeCancelledDuringItsGracePeriod()
    {
        // There is no deletion to report until one has been requested.
        Refuse(ErrID.Undelete, new MDeleteDataQ(), GuestCredential);
        Accept(new MDeleteQ());
        Refuse(ErrID.Token, new MUpdateQ());
        Refuse(ErrID.Dismiss, new MSigninQ(), GuestCredential);

        var deletion = Accept(new MDeleteDataQ(), GuestCredential).Get<DDelete>();
        Assert.Equal(Now.AddDays(7), deletion.DeleteTime.ToDateTime());
        Accept(new MCancelQ(), GuestCredential);
        // Goes past the former deadline of seven days to show that the cancelled deletion no
        // longer takes effect.
        PassDays(8);
        SignIn();
    }

    [Fact]
    public void NamesAreCheckedAndOnlyTheFirstChangeOfASignInIsFree()
    {
        const int nameTag = 11011;
        // The order must match the order of the error codes, because the index is added to the
        // first code of each group: the third name, index 2, expects PlayerNameEmpty + 2.
        string[] faulty = ["", "晴檐", "九個字實在是太長了", "a b", "admin1"];
        // Uses up the free change and makes the second faulty name one that is already taken by
        // this player, which is refused for both kinds of name.
        Accept(new MPlayerNameQ { PlayerName = "晴檐" });
        foreach (var (offset, name) in faulty.Index())
        {
            Refuse(ErrID.PlayerNameEmpty + offset, new MPlayerNameQ { PlayerName = name });
            Refuse(ErrID.DizoroNameEmpty + offset, new MDizoroNameQ { DizoroName = name });
        }

        Changes(nameTag, -1, new MPlayerNameQ { PlayerName = "Mio" });
        // With no tags left a further change fails, until SignIn grants a free one again.
        Edit(player => player.Take(nameTag, player.Count(nameTag)));
        Refuse(ErrID.ItemNotEnough, new MPlayerNameQ { PlayerName = "Rin" });
        SignIn();
        Accept(new MPlayerNameQ { PlayerName = "Rin" });
        // Succeeds without any tag although the player's own free change is spent, so the two
        // names do not share one allowance.
        var names = Accept(new MDizoroNameQ { DizoroName = "Eaves" }).Get<DPlayerData>();
        Assert.Equal(("Rin", "Eaves"), (names.PlayerName, names.DizoroName));
    }

    [Fact]
    public void GuidesOnlyAdvanceAndEachSystemTheyOpenIsAnnouncedOnce()
    {
        // Sends a guide number and keeps only the systems that the answer reports as open.
        IEnumerable<SystemID> Opened(int guide) =>
            from system in Accept(new MTourQ { Tour = guide }).Get<DPlayerSystem>().System
            where system.Status
            select (SystemID)system.SystemID;

        SignUp();
        Assert.Equal([SystemID.Quest], Opened(1));
        Assert.Equal([SystemID.MainStory, SystemID.DinerDecor, SystemID.ActivitySignin], Opened(3));
        // A step back to 2 is accepted but opens nothing, and the stored guide stays at 3.
        Assert.Empty(Opened(2));
        Assert.Equal(3, Last.Get<DPlayerTour>().Tour);
        Refuse(ErrID.Index, new MTourQ { Tour = 8 });
    }
}
