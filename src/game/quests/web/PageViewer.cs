namespace Tessavolant.Quests;

/// <summary>Fetches a web page and shows its text in the game's own type, or says that it cannot.</summary>
public sealed class PageViewer : View
{
    UIScrollView scroll = null!;
    Node notice = null!;
    Label noticeText = null!;

    /// <summary>Takes the last page away and says that the next is coming.</summary>
    public void ShowWaiting() => ShowNotice("web_loading");

    public void ShowFailure() => ShowNotice("web_loadfail");

    /// <summary>The address may hold a key, so it is never logged.</summary>
    public IEnumerator Load(string address)
    {
        if (!WebPage.IsAllowed(address))
        {
            Log.Warning("A page was refused: its address is neither HTTPS nor on this machine.");
            ShowFailure();
            yield break;
        }

        var request = Web.GetText(address);
        yield return request;
        if (request.IsCompletedSuccessfully && WebPage.Parse(request.Result) is [_, ..] blocks)
        {
            notice.Active = false;
            scroll.Content.With([.. blocks.Select(NodeOf)]);
            scroll.VerticalPosition = 1;
            yield break;
        }
        Log.Warning($"A page could not be shown: {request.Exception?.GetBaseException().Message ?? "it has no text."}");
        ShowFailure();
    }

    protected override Node Layout() =>
        Kit.Card(Kit.Scroll(out scroll, Kit.Column().Gap(20).Pad(24, 20)), Kit.Empty(out notice, out noticeText))
            .Pad(12)
            .Grow();

    static Node NodeOf(PageBlock block)
    {
        var text = RichText.Escape(block.Text);
        var body = TextStyle.Body.Sized(32).Left;
        return block.Kind switch
        {
            PageBlockKind.Title => Kit.Column(Kit.Text(text, TextStyle.Heading.In(Theme.Berry)))
                .Pad(24, 20)
                .Backed(Theme.Blush, 28),
            PageBlockKind.Heading => Kit.Column(Kit.Text(text, TextStyle.Body.Bold.Left), Kit.Divider())
                .Gap(8)
                .Pad(new Insets(0, 16, 0, 0)),
            PageBlockKind.ListItem => Kit.Row(Kit.Icon(Emblem.Star, 32).Tall(46), Kit.Text(text, body).Grow())
                .Gap(12)
                .AlignItems(Align.Start),
            _ => Kit.Text(text, body),
        };
    }

    void ShowNotice(string key)
    {
        foreach (var block in scroll.Content.Children.ToList())
            block.Hidden().Destroy();
        noticeText.Text = LocalizationHelper.GetSystem_Message_TableLocal(key);
        notice.Active = true;
    }
}
