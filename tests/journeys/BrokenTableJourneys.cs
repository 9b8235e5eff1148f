/*
 * Checks that a content table cut off in the middle is named in the log, and that the message
 * after the title tap leads back to the title instead of the lobby.
 */
namespace Tessavolant.Tests;

public sealed class BrokenTableJourneys
{
    [Theory]
    [InlineData("Item")]
    [InlineData("Store")]
    [InlineData("ZH_TW_Condition_Table")]
    [InlineData("Story_Pokedex")]
    [InlineData("Mainstory_Chapter")]
    [InlineData("Chat_Chapter")]
    public void ABrokenTableIsNamedInTheLogAndItsMessageLeadsBackToTheTitle(string table)
    {
        using var content = new TemporaryFolder();
        MirrorContent(content.Path, broken: $"{table}{TableFiles.Suffix}.json");
        Journey.Play(Start.Seasoned with { SignsIn = false, ContentFolder = content.Path }, player =>
        {
            player.ExpectError(table);
            player.Tap(player.WaitForTitle().touchBtn);
            player.WaitFor<Popup_Systemmessage>();
            // Gives a load that wrongly carried on the time to reach the lobby.
            player.Wait(5);
            Assert.False(player.IsOpen<Lobby_Main>());

            player.ConfirmMessage();
            player.WaitForTitle();
        });
    }

    /// <summary>
    /// Links to the installed files and writes real text just for the broken one, so the
    /// installation stays untouched. The name must match exactly, or nothing is broken.
    /// </summary>
    static void MirrorContent(string folder, string broken)
    {
        var installed = Installation.ContentFolder;
        foreach (var file in Directory.EnumerateFiles(installed, "*", SearchOption.AllDirectories))
        {
            var copy = new FileInfo(Path.Combine(folder, Path.GetRelativePath(installed, file)));
            copy.Directory!.Create();
            if (copy.Name == broken)
                File.WriteAllText(copy.FullName, "{\"cut off");
            else
                copy.CreateAsSymbolicLink(file);
        }
    }
}
