/*
 * Checks how labels read their tags, break and fit their lines, choose their glyphs and redraw.
 * The tag tests call RichText directly. The others mostly show a label in a box of known size and
 * then look at its fitted layout or at rendered pixels. Many expected values rest on a Han
 * character being as wide as the font size.
 */
namespace Tessavolant.Tests;

public sealed class LabelTests : CanvasTest
{
    [Theory]
    [InlineData("<b>a<i>b</i></b><size=30>c</size>", "abc")]
    [InlineData("<color=#f00>a</color><color=\"#ff0000\">b</color><color=red>c", "abc")]
    [InlineData("1 < 2 <wave>a</wave> <color=nope>b <size=-1>", "1 < 2 <wave>a</wave> <color=nope>b <size=-1>")]
    [InlineData("<<b>a</b>></b>", "<a></b>")]
    public void OnlyKnownTagsAreRead(string text, string read) => Assert.Equal(read, RichText.Strip(text));

    [Fact]
    public void AnEscapedNameCannotOpenOrCloseTags()
    {
        const string name = "</color><size=900>";
        string text = $"<color=red>{RichText.Escape(name)}</color>";

        Assert.Equal(name, RichText.Strip(text));
        // Had the name's closing tag been read, the characters after it would have lost their red;
        // had its size tag been read, the style would hold a size as well.
        Assert.All(RichText.Parse(text), styled =>
            Assert.Equal(new CharacterStyle { Color = Color.Red }, styled.Style)
        );
    }

    /// <summary>
    /// Four Han characters fit on a line of 200. A full stop or a small kana may not begin a line,
    /// nor an opening bracket end one, so the character before it or the bracket itself moves down.
    /// Spaces and line feeds stay with the line they end, and a no-break space holds its neighbours
    /// together.
    /// </summary>
    [Theory]
    [InlineData("雨停了今天", "雨停了今|天")]
    [InlineData("雨停了嗎。好", "雨停了|嗎。好")]
    [InlineData("他說道「好」", "他說道|「好」")]
    [InlineData("そうでしょう", "そうで|しょう")]
    [InlineData("warm coffee", "warm |coffee")]
    [InlineData("tea 12\u00a0cups", "tea |12\u00a0cups")]
    [InlineData("오늘 커피를", "오늘 |커피를")]
    [InlineData("a\n\nb", "a\n|\n|b")]
    public void LinesBreakWhereAReaderExpects(string text, string lines)
    {
        var label = Show(new Label { Text = text, FontSize = 50 }, 200, 1000);

        Assert.Equal(lines, string.Join('|', label.Fitted.Layout.Lines.Select(line => text[line.Start..line.End])));
    }

    [Fact]
    public void HanTextIsDrawnWithoutMappingTheFontFiles()
    {
        // The check reads the process's memory maps under /proc, which Linux provides.
        if (!OperatingSystem.IsLinux())
            return;
        var label = Show(new Label { Text = "雨停了，<b>今天</b>喝咖啡", FontSize = 40 }, 400, 200);
        using var drawn = Render();

        var face = label.Fitted.Characters[0].FaceGlyph.Face;
        Assert.NotNull(face);
        Assert.StartsWith("Noto Sans CJK", face.FamilyName);
        Assert.DoesNotContain(File.ReadLines("/proc/self/maps"), mapping => mapping.Contains("NotoSansCJK"));
    }

    [Fact]
    public void TextShrinksRatherThanSplitAWordAndIsCutShortOnlyAtItsSmallest()
    {
        var label = Show(
            new Label
            {
                Text = "Congratulations",
                FontSize = 32,
                MinFontSize = 20,
            },
            200,
            90
        );
        Assert.Equal((1, false), (label.LineCount, label.Overflowed));
        Assert.InRange(label.FittedFontSize, 21, 31);

        // At the smallest size ten characters fit across, so a hundred need ten lines, far more
        // than 90 can hold. The text is cut and its last character becomes an ellipsis.
        label.Text = new string('雨', 100);
        Assert.Equal((20, true), (label.FittedFontSize, label.Overflowed));
        Assert.Equal('…', label.Fitted.Characters[^1].Character);
        Assert.InRange(label.Fitted.Layout.Height * label.Fitted.Scale, 60, 90);
    }

    [Fact]
    public void TypingRevealsLettersWhereTheyWillStay()
    {
        var label = Show(new Label { Text = "<b>雨</b>停了", FontSize = 100 }, 600, 200);
        using var whole = Render();
        label.VisibleCharacters = 1;
        using var begun = Render();

        // The index modulo the width is a pixel's column. The whole text is 300 wide and centred,
        // so the second letter begins at -50, and no column left of it may change. Were the single
        // letter centred by itself, changes would begin near -150.
        var changedColumns = whole
            .Pixels.Zip(begun.Pixels)
            .Index()
            .Where(pair => pair.Item.First != pair.Item.Second)
            .Select(pair => pair.Index % whole.Width)
            .ToList();
        Assert.Equal(3, label.CharacterCount);
        Assert.InRange(changedColumns.Min(), At(-50, 0).X, At(-40, 0).X);
    }

    [Fact]
    public void ALabelFollowsTheLanguagesOwnForms()
    {
        Show(new Label { Text = "骨直", FontSize = 100 }, 600, 200);
        using var traditional = Render();
        Fonts.Script = FontScript.SimplifiedChinese;
        using var simplified = Render();

        Assert.False(traditional.GetPixelSpan().SequenceEqual(simplified.GetPixelSpan()));
    }

    [Theory]
    [InlineData("nothing", false)]
    [InlineData("text", true)]
    [InlineData("size", true)]
    [InlineData("alignment", true)]
    public void HiddenTextIsLaidOutAgainOnlyWhenItChanged(string change, bool isLaidOutAgain)
    {
        var label = Show(new Label { Text = "雨停了", FontSize = 100 }, 600, 200);
        Render().Dispose();
        var glyphs = label.Runs[0].Blob;

        // A frame is rendered while the label is hidden, so that the change is made to text that
        // is not being drawn. "nothing" matches no case below and must keep the very same blob.
        label.Node.Active = false;
        Render().Dispose();
        switch (change)
        {
            case "text":
                label.Text = "雨停了嗎";
                break;
            case "size":
                label.Node.Size = new Vector2(400, 200);
                break;
            case "alignment":
                label.HorizontalAlign = Align.Start;
                break;
        }
        label.Node.Active = true;
        Render().Dispose();

        Assert.Equal(isLaidOutAgain, label.Runs[0].Blob != glyphs);
    }

    [Fact]
    public void AnApostropheIsNoWiderThanALetter() =>
        Assert.InRange(new Label { Text = "’", FontSize = 100 }.PreferredWidth, 10, 50);

    [Fact]
    public void AMissingGlyphIsReportedOnce()
    {
        Show(new Label { Text = "∞【\u0378\u0378】\n" }, 600, 200);
        Render().Dispose();

        // The unassigned character occurs twice but is reported once, and its neighbours not at
        // all. The expected error is then taken out of the list.
        Assert.Contains("U+0378", Assert.Single(Errors));
        Errors.Clear();
    }
}
