/*
 * Checks which addresses WebPage lets through, how it reduces HTML to typed text blocks, and how
 * Popup_Customerservice builds a page address from a service's JSON answer.
 */
namespace Tessavolant.Tests;

public sealed class WebPageTests
{
    /// <summary>
    /// Plain http passes for the loopback address, but not for a host that merely begins with
    /// localhost.
    /// </summary>
    [Theory]
    [InlineData("https://example.org/news", true)]
    [InlineData("http://127.0.0.1:8080/news", true)]
    [InlineData("http://example.org/news", false)]
    [InlineData("http://localhost.example.org/", false)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("", false)]
    public void OnlySecureOrLocalAddressesAreAllowed(string address, bool isAllowed) =>
        Assert.Equal(isAllowed, WebPage.IsAllowed(address));

    /// <summary>
    /// The title comes from h1, not from the head. An unclosed p or li ends where the next block
    /// starts, a p inside an li stays a list item, and an unclosed script swallows the rest.
    /// </summary>
    [Fact]
    public void APageKeepsItsWordsAndLosesItsScripts() =>
        Assert.Equal(
            [
                new(PageBlockKind.Title, "News"),
                new(PageBlockKind.Heading, "Tea & cake"),
                new(PageBlockKind.Paragraph, "Open daily, 1 < 2"),
                new(PageBlockKind.ListItem, "One"),
                new(PageBlockKind.ListItem, "Two"),
                new PageBlock(PageBlockKind.Paragraph, "Bye"),
            ],
            WebPage.Parse(
                """
                <!doctype html><head><title>Tab</title></head><H1 class="big">News</H1>
                <script>alert("<p>no</p>")</script><!-- <p>no</p> --><h3>Tea &amp; cake</h3>
                <p>Open
                   <b>daily</b>, 1 &lt; 2<ul><li>One<li><p>Two</p></ul>Bye<script>never closed
                """
            )
        );

    /// <summary>
    /// A raw &amp; would end the query value early. Without a usable key the address is null, and
    /// ?. carries that past the Split.
    /// </summary>
    [Theory]
    [InlineData("""{"encData":"a+b&c=d"}""", "a%2Bb%26c%3Dd")]
    [InlineData("""{"returnCode":0}""", null)]
    [InlineData("""{"encData":null}""", null)]
    [InlineData("<html>", null)]
    public void TheServiceKeyIsEscapedAndRequired(string answer, string? key) =>
        Assert.Equal(key, Popup_Customerservice.PageAddress("https://example.org/", answer)?.Split("?encData=")[1]);
}
