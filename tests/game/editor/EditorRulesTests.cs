/*
 * Checks the editors' count of typed characters and their choice of a book's chapters.
 */
namespace Tessavolant.Tests;

public class EditorRulesTests
{
    /// <summary>
    /// The unclosed tag counts as plain text, so the last case gives its full length of 8.
    /// </summary>
    [Theory]
    [InlineData("aab", 3)]
    [InlineData("<b>aab</b>", 1)]
    [InlineData("<b>aa <3", 8)]
    public void ATaggedBubbleTypesEachCharacterOnce(string text, int count) =>
        Assert.Equal(count, EditorTyping.CharacterCount(text));

    /// <summary>
    /// A main target must equal the filter, so 3 does not keep 13.
    /// </summary>
    [Theory]
    [InlineData(Pokedextype.Main, "3", "3", true)]
    [InlineData(Pokedextype.Main, "13", "3", false)]
    [InlineData(Pokedextype.Love, "1101_2", "101", true)]
    [InlineData(Pokedextype.DizoroShop, "102_1", "101", false)]
    public void ABookKeepsItsOwnChapters(Pokedextype kind, string target, string filter, bool isKept) =>
        Assert.Equal(isKept, Editdialogue_Main.Matches(kind, target, filter));
}
