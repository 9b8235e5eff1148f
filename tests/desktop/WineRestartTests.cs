/*
 * Checks two decisions without starting a process: whether the game must launch a copy of itself,
 * and what that launch looks like. The first takes the Wine flag, a variable reader and a runtime
 * property as arguments, so each case runs on any machine. The second inspects the start
 * information that Copy returns.
 */
using Tessavolant.Desktop;

namespace Tessavolant.Tests;

/// <summary>Under Wine the game starts a copy of itself without write-xor-execute, and nowhere else.</summary>
public sealed class WineRestartTests
{
    [Theory]
    [InlineData(false, null, null, null, false)]
    [InlineData(true, null, null, null, true)]
    [InlineData(true, "", null, null, true)]
    // The copy itself, and a player who chose either way.
    [InlineData(true, "0", null, null, false)]
    [InlineData(true, "1", null, null, false)]
    [InlineData(true, null, "0", null, false)]
    [InlineData(true, null, null, "false", false)]
    public void StartsAgainOnlyUnderWineWithTheProtectionLeftAlone(
        bool isUnderWine,
        string? variable,
        string? olderVariable,
        string? property,
        bool startsAgain
    )
    {
        // Throws for any other name, so consulting a further variable fails the test instead of
        // passing unnoticed.
        string? Read(string name) =>
            name switch
            {
                "DOTNET_EnableWriteXorExecute" => variable,
                "COMPlus_EnableWriteXorExecute" => olderVariable,
                _ => throw new ArgumentException($"Nothing else is read: {name}"),
            };
        Assert.Equal(startsAgain, WineRestart.IsNeeded(isUnderWine, Read, property));
    }

    [Fact]
    public void TheCopyIsTheSameGameWithTheProtectionOff()
    {
        string[] args = ["--data-dir", @"Z:\tmp\a folder", "--language", "En_US"];
        var program = WineRestart.Copy(@"C:\Games\Tessavolant.exe", @"C:\Games\Tessavolant.Desktop.dll", args);
        Assert.Equal(@"C:\Games\Tessavolant.exe", program.FileName);
        Assert.Equal(args, program.ArgumentList);
        Assert.Equal("0", program.Environment["DOTNET_EnableWriteXorExecute"]);
        // Process.Start refuses a changed environment when the shell launches the program, so this
        // must stay false for the variable above to work.
        Assert.False(program.UseShellExecute);
        Assert.False(program.RedirectStandardOutput || program.RedirectStandardError || program.RedirectStandardInput);

        // Started through the dotnet host, the program needs the assembly path first, so four
        // arguments become five.
        var muxed = WineRestart.Copy(Path.Combine("dotnet", "dotnet.exe"), @"C:\Games\Tessavolant.Desktop.dll", args);
        Assert.Equal([@"C:\Games\Tessavolant.Desktop.dll", .. args], muxed.ArgumentList);
    }

    [Fact]
    public void OffWineTheGameRunsAsItIs() => Assert.False(WineRestart.IsNeeded());
}
