using System.Net;
using System.Text.RegularExpressions;

namespace Tessavolant.Quests;

public enum PageBlockKind
{
    Paragraph,
    Title,
    Heading,
    ListItem,
}

/// <summary>One run of plain text on a page.</summary>
public sealed record PageBlock(PageBlockKind Kind, string Text);

/// <summary>What the game takes from the web: a page's headings, paragraphs and lists. Nothing in it is ever run.</summary>
public static partial class WebPage
{
    /// <summary>Whether an address is HTTPS, or plain HTTP that never leaves this machine.</summary>
    public static bool IsAllowed(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri)
        && (uri.Scheme == Uri.UriSchemeHttps || (uri.Scheme == Uri.UriSchemeHttp && uri.IsLoopback));

    public static List<PageBlock> Parse(string html)
    {
        List<PageBlock> blocks = [];
        var kind = PageBlockKind.Paragraph;
        // Splitting by a pattern with a group gives text and tag names in turn.
        foreach (var (index, piece) in BlockTag().Split(Unseen().Replace(html, "")).Index())
        {
            if (index % 2 == 1)
                kind = KindAfter(piece.ToLowerInvariant(), kind);
            else if (PlainText(piece) is { Length: > 0 } text)
                blocks.Add(new(kind, text));
        }
        return blocks;
    }

    static PageBlockKind KindAfter(string tag, PageBlockKind current) =>
        tag switch
        {
            "h1" => PageBlockKind.Title,
            ['h', >= '2' and <= '6'] => PageBlockKind.Heading,
            "li" => PageBlockKind.ListItem,
            "p" or "div" when current == PageBlockKind.ListItem => current,
            _ => PageBlockKind.Paragraph,
        };

    static string PlainText(string markup) =>
        Blanks().Replace(WebUtility.HtmlDecode(AnyTag().Replace(markup, "")), " ").Trim();

    [GeneratedRegex(
        "<!--.*?(?:-->|$)|<head[\\s>].*?</head>|<script.*?(?:</script>|$)|<style.*?(?:</style>|$)",
        RegexOptions.IgnoreCase | RegexOptions.Singleline | RegexOptions.NonBacktracking
    )]
    private static partial Regex Unseen();

    [GeneratedRegex(@"<(/?(?:h[1-6]|p|li|ul|ol|div|br|tr))\b[^<>]*>", RegexOptions.IgnoreCase)]
    private static partial Regex BlockTag();

    [GeneratedRegex("<[a-zA-Z/!][^<>]*>")]
    private static partial Regex AnyTag();

    [GeneratedRegex(@"\s+")]
    private static partial Regex Blanks();
}
