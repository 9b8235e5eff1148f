/*
 * Checks how LocalDataManager keeps its values on disk: a map from key to JSON text, itself
 * written as JSON, enciphered with AES in CBC mode and stored as Base64, with a ".backup" copy
 * beside it. Tests change values through SetData or spoil the file directly, then load it again or
 * start another session on the same folder. Deciphered reads the file without the manager's own
 * loading code, so the format itself is held fixed as well. Changes have to be flushed before the
 * file is looked at.
 */
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Tessavolant.Tests;

public sealed class SaveFileTests
{
    static string SavePath => Path.Combine(App.DataFolder, "PlayerLocalData");

    /// <summary>
    /// Undoes the layers in turn: Base64, AES, then the JSON map, whose values are still JSON
    /// texts. It flushes first, even when another path is given, so pending changes are saved
    /// before the read. The key and the IV are the ASCII bytes of the settings, so those must have
    /// lengths that AES accepts. A file that can't be read this way makes it throw and fails the
    /// test.
    /// </summary>
    static Dictionary<string, string> Deciphered(string? path = null)
    {
        LocalDataManager.Flush();
        using var aes = Aes.Create();
        aes.Key = Encoding.ASCII.GetBytes(GameApp.Settings.SaveKey);
        var bytes = Convert.FromBase64String(File.ReadAllText(path ?? SavePath));
        var plain = aes.DecryptCbc(bytes, Encoding.ASCII.GetBytes(GameApp.Settings.SaveIV));
        return JsonSerializer.Deserialize<Dictionary<string, string>>(plain)!;
    }

    /// <summary>
    /// Writes the main file and not its backup, then makes the manager read it.
    /// </summary>
    static void LoadFrom(string content)
    {
        File.WriteAllText(SavePath, content);
        LocalDataManager.Load();
    }

    static void AssertOwnerOnly(string path)
    {
        // Windows has no Unix file modes, and asking for one there throws.
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(path));
    }

    [Fact]
    public void ValuesAreJsonTextsInAnEncipheredMap() => Journey.Play(Start.Fresh, _ =>
        {
            LocalDataManager.SetData("DialogueSpeed", 3);
            LocalDataManager.SetData("language", Language.JP);
            LocalDataManager.SetData("ActivityFirstIn_7", false);
            // Loads straight after the changes with no flush by the test, so values still waiting
            // to be written must survive the reload.
            LocalDataManager.Load();

            Assert.Equal(("3", "3"), (Deciphered()["DialogueSpeed"], Deciphered()["language"]));
            // The result says whether a readable value was found, not what it is: the stored false
            // gives true here, and the key that was not set gives false.
            Assert.True(LocalDataManager.GetData<bool>("ActivityFirstIn_7", out var _));
            Assert.False(LocalDataManager.GetData<bool>("ActivityFirstIn_8", out var _));
            AssertOwnerOnly(SavePath);
            AssertOwnerOnly(SavePath + ".backup");

            LocalDataManager.Reset();
            Assert.Empty(Deciphered());
        });

    [Fact]
    public void APlainFileIsReadOverFreshRecordsAndThenEnciphered() => Journey.Play(Start.Fresh, _ =>
        {
            // The file is plain JSON, and the value of RedPoint is JSON inside a string, hence the
            // escaped quotes. It names Tour alone, so the empty Voice entry has to come from the
            // fresh record that it is read over.
            LoadFrom("""{"RedPoint": "{\"questRedDotMap\":{\"Tour\":{\"7\":true}}}", "HeadId": "{oops"}""");
            GameHelper.LoadRedPointData();

            Assert.True(DataCenter.redDotData.questRedDotMap[QuestType.Tour][7]);
            Assert.Empty(DataCenter.redDotData.questRedDotMap[QuestType.Voice]);
            Assert.False(LocalDataManager.GetData<int>("HeadId", out var _));
            // The text can't be read as a number, yet it must be carried unchanged into the
            // enciphered file instead of being dropped.
            Assert.Equal("{oops", Deciphered()["HeadId"]);
        });

    [Fact]
    public void EveryUnreadableFileIsKeptAsideAndTheGameStartsEmpty() => Journey.Play(Start.Fresh, _ =>
        {
            // The last entry decodes to 32 bytes, two whole AES blocks, so its length gives no
            // reason to reject it and the failure comes from its content.
            string[] contents = ["", "null", "no cipher", Convert.ToBase64String(new byte[32])];
            foreach (var content in contents)
            {
                LoadFrom(content);
                Assert.Empty(Deciphered());
            }

            var copies = Directory.GetFiles(App.DataFolder, "PlayerLocalData.damaged*").Order().ToList();
            // Compares content and order, so each copy needs a name of its own, and the names must
            // sort in the order in which the files were set aside.
            Assert.Equal(contents, copies.Select(File.ReadAllText));
            copies.ForEach(AssertOwnerOnly);
        });

    [Fact]
    public void AGuestWhoseSaveIsDamagedSignsInAgainFromItsCopyUnlessTheCopyIsDamagedToo()
    {
        // The test owns the folder, not a session, so each session starts from the files that the
        // last one left.
        using var folder = new TemporaryFolder();
        var path = Path.Combine(folder.Path, LocalDataManager.FileName);
        var backup = path + ".backup";
        var id = "";
        Journey.Play(Start.Fresh with { Folder = folder.Path }, player =>
        {
            player.Tap(player.ChooseGuest().touchBtn);
            // The session must not end before the login has a player id, or there would be nothing
            // to sign in with later.
            player.WaitUntil(() => DataCenter.loginData?.playerID is { Length: > 0 });
            id = APIDataCenter.dSignup.playerID;
        });

        // Each entry turns the file's text into a damaged one: cut in half, cut to 24 characters
        // (18 bytes, not a whole number of 16-byte blocks), given another tail, broken by
        // characters outside Base64, or emptied. Null stands for a deleted file.
        Func<string, string?>[] damages =
        [
            text => text[..(text.Length / 2)],
            text => text[..24],
            text => text[..^8] + "AAAAAAAA",
            text => text[..40] + "\0\u00ff€" + text[44..],
            _ => "",
            _ => null,
        ];
        List<string> setAside = [];
        foreach (var damage in damages)
        {
            // Each round needs a good copy to recover from, so the session before it must have
            // left the file and its backup equal again.
            Assert.Equal(File.ReadAllText(path), File.ReadAllText(backup));
            var damaged = damage(File.ReadAllText(path));
            if (damaged is null)
                File.Delete(path);
            else
            {
                // A deleted file leaves nothing to set aside, so five of the six damages add an
                // entry.
                setAside.Add(damaged);
                File.WriteAllText(path, damaged);
            }
            Journey.Play(Start.Returning(folder.Path) with { KeepsGreetings = true }, _ =>
                Assert.Equal(id, APIDataCenter.dSignin.playerID)
            );
        }

        // With the copy cut short as well, the game starts signed out, as it must without a copy.
        var sound = File.ReadAllText(path);
        // The file is cut to a half and the backup to a third, so the final comparison can tell
        // which of the two was set aside.
        setAside.Add(sound[..(sound.Length / 2)]);
        File.WriteAllText(path, setAside[^1]);
        File.WriteAllText(backup, sound[..(sound.Length / 3)]);
        Journey.Play(Start.Fresh with { Folder = folder.Path }, player =>
        {
            var login = player.WaitForTitle();
            Assert.True(player.CanTap(login.guestLoginBtn));
            Assert.Null(StoredLogin());
        });

        var copies = Directory.GetFiles(folder.Path, LocalDataManager.FileName + ".damaged*").Order();
        Assert.Equal(setAside, copies.Select(File.ReadAllText));

        static LoginData? StoredLogin() => LocalDataManager.GetData<LoginData>(GameConst.LOGIN_KEY);
    }

    [Fact]
    public void ASaveThatFailsLeavesTheFileWhole() => Journey.Play(Start.Fresh, player =>
        {
            LocalDataManager.SetData("Contract", 1);
            LocalDataManager.Flush();
            // A directory in the place of the temporary file makes the save fail before it touches
            // the real one.
            Directory.CreateDirectory(SavePath + ".tmp");

            // Must be announced before the change, as the save may fail from then on.
            player.ExpectError("The settings could not be saved");
            LocalDataManager.SetData("Contract", 2);
            // Deciphered flushes, so the failing save has been tried by now. The file and its
            // backup still hold 1, while the manager goes on answering 2 from memory.
            Assert.Equal("1", Deciphered()["Contract"]);
            Assert.Equal("1", Deciphered(SavePath + ".backup")["Contract"]);
            Assert.Equal(2, LocalDataManager.GetData<int>("Contract"));
            Directory.Delete(SavePath + ".tmp");

            // Not saved, the same value is written with the next change.
            LocalDataManager.SetData("Contract", 2);
            Assert.Equal("2", Deciphered()["Contract"]);
        });

    [Fact]
    public void ChangesMadeInARowAreAllInTheFileWhenTheGameEnds()
    {
        using var folder = new TemporaryFolder();
        Journey.Play(Start.Seasoned with { Folder = folder.Path }, _ =>
        {
            // One key is overwritten forty times and forty others are written once, so both a
            // stale last value and a lost change would show. There is no flush, as the end of the
            // session has to write them.
            for (var speed = 1; speed <= 40; speed++)
            {
                LocalDataManager.SetData("DialogueSpeed", speed);
                LocalDataManager.SetData($"Seen_{speed}", true);
            }
        });
        Journey.Play(Start.Returning(folder.Path), _ =>
        {
            Assert.Equal(40, LocalDataManager.GetData<int>("DialogueSpeed"));
            Assert.All(Enumerable.Range(1, 40), seen => Assert.True(LocalDataManager.GetData<bool>($"Seen_{seen}")));
        });
    }

    /// <summary>The lobby brings the story history up to date each time it has the focus again; unchanged, it is not written.</summary>
    [Fact]
    public void ALobbyThatTakesTheFocusAgainWritesNothingUnchanged() => Journey.Play(Start.Seasoned, player =>
        {
            var longAgo = new DateTime(2000, 1, 1, 0, 0, 0, DateTimeKind.Utc);
            // The old time serves as a marker: any write to the file would replace it with the
            // present.
            File.SetLastWriteTimeUtc(SavePath, longAgo);
            player.Tap("headBtn");
            player.WaitFor<Popup_Profile>();
            player.ReturnToLobby();
            Assert.Equal(longAgo, File.GetLastWriteTimeUtc(SavePath));

            // The counterpart: adding one makes sure that the value differs, and the changed time
            // proves that the marker does notice a write.
            LocalDataManager.SetData("DialogueSpeed", LocalDataManager.GetData<int>("DialogueSpeed") + 1);
            LocalDataManager.Flush();
            Assert.NotEqual(longAgo, File.GetLastWriteTimeUtc(SavePath));
        });
}
