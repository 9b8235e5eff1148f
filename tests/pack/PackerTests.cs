/*
 * Runs the packer on small source trees and checks the problems it returns or the files it leaves.
 * Write fills the source folder, Pack runs the packer over it, and Packed finds a result. All
 * three share one temporary root, which also holds the cache, so a second Pack in the same test
 * meets the output and cache of the first. xUnit creates a new instance for each case, so no case
 * sees another's files, and Dispose removes the root afterwards.
 */
using SkiaSharp;
using Tessavolant.Pack;

namespace Tessavolant.Tests;

public sealed class PackerTests : IDisposable
{
    readonly string root = Directory.CreateTempSubdirectory("pack").FullName;

    public void Dispose() => Directory.Delete(root, recursive: true);

    [Theory]
    [InlineData("text/ui_table/a.tsv", "# note\nhi\t一\t一\tone\t一", 2, "no KO translation")]
    [InlineData("text/ui_table/a.tsv", "hi\t{0}\t{0}\t{1}\t{0}\t{0}", 1, "other placeholders in En_US")]
    [InlineData("text/ui_table/a.tsv", "hi\ta\tb\tc\td\te\nhi\ta\tb\tc\td\te", 2, "Duplicate key")]
    [InlineData("art/pictures/a.svg", "<svg width='9' height='9'>\n<g x='{{w+1}}'/></svg>", 2, "\"w\" is not defined")]
    [InlineData(
        "art/pictures/a.svg",
        "<svg>\n\n<part id='p'><include src='#p'/></part><include src='#p'/></svg>",
        3,
        "itself"
    )]
    [InlineData("art/pictures/a.svg", "<svg width='9' height='9'>\n<picture key='b.png'/></svg>", 2, "no picture")]
    [InlineData("tables/Item/item.json", "{\n\"1\": {},\n\"1\": {}\n}", 3, "Duplicate key")]
    [InlineData("tables/Reward/reward.json", "{\n\"1\": {\"itemid\": [7]}}", 2, "\"7\" is not in the sheet Item/item")]
    [InlineData("tables/Reward/reward.json", "{\n\"1\": {\"count\": [1]}}", 2, "differ in length")]
    [InlineData("tables/Quest/quest.json", "{\n\"1\": {\"condition\": [7]}}", 2, "sheet Condition/condition")]
    [InlineData("tables/Condition/condition.json", "{\n\"1\": {\"type\": 4, \"condition\": [7]}}", 2, "Quest/quest")]
    [InlineData("tables/Stage/stage.json", "{\n\"1\": {\"id\": 1}}", 2, "\"fail_1\" is not in the texts")]
    [InlineData("tables/Item/item.json", "{\n\"1\": {\"itemtype\": 11, \"iconid\": \"a\"}}", 2, "atlases/Item_9/")]
    public void MistakesAreReportedWithTheirLine(string file, string source, int line, string message)
    {
        Write(file, source);

        // Other problems may turn up as well, since such a small tree lacks much of what a full
        // one holds.
        Assert.Contains(Pack(), problem => problem.At.Line == line && problem.Message.Contains(message));
        // A second run over unchanged sources must complain again; the cache may not turn a known
        // mistake into silence.
        Assert.NotEmpty(Pack());
    }

    [Theory]
    [InlineData("""{"id": 2, "dialogStringId": "hello", "nextSequenceId": [-1]}""", null)]
    [InlineData("""{"id": 2, "dialogStringId": "bye", "nextSequenceId": [-1]}""", "\"bye\" is not in the texts")]
    [InlineData("""{"id": 2}""", "next line, 3, does not exist")]
    [InlineData("""{"id": 2, "nextSequenceId": [-1]}, {"id": 3}""", "Line 3 is never reached")]
    [InlineData("""{"id": 2, "nextSequenceId": [1, -1], "choiceTitle": ["hello"]}""", "differ in length")]
    [InlineData("""{"id": 2, "character": "Player", "emotionType": 1, "nextSequenceId": [-1]}""", "Head_0_0_Smile")]
    [InlineData("""{"id": 2, "bgm": "Waltz", "nextSequenceId": [-1]}""", "Sounds/Bgm/")]
    [InlineData("""{"id": 2, "voice": "awaited", "nextSequenceId": [-1]}""", null)]
    public void ScriptsAreCheckedLineByLine(string secondLine, string? mistake)
    {
        // Names the Voice/ folder, which is why the last case passes although its voice has no
        // sound file; the unlisted Bgm/ case is reported.
        Write("awaited.txt", "Voice/");
        // This and the next files form the chain a script needs: a quest, a title, the list that
        // names the book, the book that names the tale, and the tale's texts. Breaking a link
        // would add problems beyond the one under test.
        Write("tables/Quest/quest.json", """{"5": {}}""");
        Write("text/story_pokedex_table/titles.tsv", "main_1\ta\tb\tc\td\te");
        Write("stories/Story_Pokedex.json", """{"pokedex": [{"pokedextype": 1, "storylist": "book"}]}""");
        Write("stories/Book.json", """[{"id": 1, "quest": 5, "storydialogue": "Tale", "storystringtable": "Tale"}]""");
        Write("stories/Tale.tsv", "hello\ta\tb\tc\td\te");
        Write("stories/Tale.json", $"[{{\"id\": 1}},\n{secondLine}]");

        var problems = Pack();

        // The script is packed whether or not it has a mistake.
        Assert.True(File.Exists(Packed("Jsons/Localization/KO_TaleJson.json")));
        Assert.Equal(mistake is null ? 0 : 1, problems.Count);
        // The mistake goes into the pattern unescaped, so a new case must allow for characters
        // special to regular expressions. Without a mistake the list is empty and this passes.
        Assert.All(problems, problem => Assert.Matches($@"Tale\.json\(2\).*{mistake}", problem.ToString()));
    }

    [Fact]
    public void EachUseOfAPartKeepsItsOwnParametersAndIds()
    {
        // The part has a blue default colour and a gradient with a fixed id. Used twice in one
        // picture, the two gradients would clash unless each use got an id of its own.
        Write(
            "art/parts/tiles.svg",
            """
            <parts>
              <part id="tile" colour="#00f" x="0">
                <linearGradient id="paint"><stop stop-color="{{colour}}"/></linearGradient>
                <rect x="{{x * 10}}" width="10" height="10" fill="url(#paint)"/>
                <slot/>
              </part>
            </parts>
            """
        );
        // The repeat makes two pictures, pairing plain with red and marked with green. The second
        // tile has x = 1, so it is drawn at 10. The slot's rectangle appears only for marked,
        // whose index is 1 when counted from zero.
        Write(
            "art/atlases/Tiles/family.svg",
            """
            <pictures width="30" height="10">
              <repeat var="name shade" in="plain #f00; marked #0f0">
                <svg id="{{name}}">
                  <include src="parts/tiles.svg#tile"/>
                  <include src="parts/tiles.svg#tile" x="1" colour="{{shade}}">
                    <rect if="{{name == 'marked' && index < 2}}" x="20" width="10" height="10"/>
                  </include>
                </svg>
              </repeat>
            </pictures>
            """
        );

        Assert.Empty(Pack());
        // The third tile is transparent for plain. For marked it is black, the default fill in
        // SVG, as its rectangle names no colour.
        Assert.Equal([SKColors.Blue, SKColors.Red, SKColors.Empty], Tiles("plain"));
        Assert.Equal([SKColors.Blue, SKColors.Lime, SKColors.Black], Tiles("marked"));
    }

    [Fact]
    public void OnlyChangesAreWrittenAndStaleFilesGo()
    {
        Write("web/kept.html", "kept");
        Write("web/changed.html", "before");
        Write("web/old/gone.html", "gone");
        Pack();
        // Noted between the two runs. An equal time later proves the unchanged file was not
        // written again, even with the same content.
        var written = File.GetLastWriteTimeUtc(Packed("web/kept.html"));

        Write("web/changed.html", "after");
        File.Delete(Path.Combine(root, "source/web/old/gone.html"));
        Pack();

        Assert.Equal(written, File.GetLastWriteTimeUtc(Packed("web/kept.html")));
        Assert.Equal("after", File.ReadAllText(Packed("web/changed.html")));
        // The folder must go along with its last file.
        Assert.False(Directory.Exists(Packed("web/old")));
    }

    IReadOnlyList<Problem> Pack() =>
        Packer.Run(new PackFolders(Path.Combine(root, "source"), Packed(""), Path.Combine(root, "cache")));

    string Packed(string key) => Path.Combine(root, "packed", key);

    SKColor[] Tiles(string sprite)
    {
        using var picture = SKBitmap.Decode(Packed($"atlases/Tiles/{sprite}.png"));
        // One pixel from the middle of each tile, which are 10 wide, keeps clear of blended edges.
        return [picture.GetPixel(5, 5), picture.GetPixel(15, 5), picture.GetPixel(25, 5)];
    }

    /// <summary>
    /// Creates missing folders and replaces an existing file, so a test can call it again to change
    /// a source.
    /// </summary>
    void Write(string file, string text)
    {
        var path = new FileInfo(Path.Combine(root, "source", file));
        path.Directory?.Create();
        File.WriteAllText(path.FullName, text);
    }
}
