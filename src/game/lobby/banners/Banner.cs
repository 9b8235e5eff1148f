namespace Tessavolant.Lobby;

/// <summary>The carousel of event banners, which turns by itself.</summary>
public sealed class Banner : View
{
    const float TurnSeconds = 4;

    /// <summary>Every banner fetched in this run, by name. One that failed is kept as no picture.</summary>
    public static readonly Dictionary<string, Sprite?> BannerTextureMap = [];

    internal UIInfiniteScrollView scrollView = null!;
    internal UIButton nextButton = null!;
    internal UIButton previousButton = null!;
    internal List<int> banners = [];
    PoolObject<Pool_Banner> bannerPool = null!;
    PoolObject pointPool = null!;
    bool hidden;

    /// <summary>The same activities in the same order leave the carousel where it stands.</summary>
    public void SetBanners(List<int> activityIds)
    {
        if (!banners.SequenceEqual(activityIds))
        {
            banners = activityIds;
            scrollView.SetScroll(0, banners);
            nextButton.active = previousButton.active = banners.Count > 1;
        }
        ShowOrHide();
    }

    public void SetHidden(bool isHidden)
    {
        hidden = isHidden;
        ShowOrHide();
    }

    protected override Node Layout() =>
        Kit.Box(
                Kit.Carousel(out scrollView, out bannerPool).Set<RectMask>(mask => mask.CornerRadius = 30).Fill(8),
                Kit.RoundButton(out previousButton, Glyph.Left, Theme.Cream, 56).At(Anchor.Left, x: -28),
                Kit.RoundButton(out nextButton, Glyph.Right, Theme.Cream, 56).At(Anchor.Right, x: 28),
                Kit.PagePoints(out pointPool).At(Anchor.Bottom, y: 16)
            )
            .Backed(Theme.Cream, 38)
            .Shadowed()
            .Sized(Pool_Banner.Width + 16, Pool_Banner.Height + 16);

    protected override void Awake()
    {
        // With one banner in view, a longer drag would uncover the void behind its neighbour.
        scrollView.moveLimit = true;
        scrollView.RegisterScrollView(viewCount: 1, bannerPool, pointPool).RegisterActions(UpdateBorderSmallBanner);
        nextButton.RegisterOnClick(scrollView.MoveNext);
        previousButton.RegisterOnClick(scrollView.MovePrevious);
    }

    void UpdateBorderSmallBanner(int index) => scrollView.UpdateItem(banners[index]);

    void ShowOrHide()
    {
        var isShown = !hidden && banners.Count > 0;
        (Node.Alpha, Node.BlocksInput) = (isShown ? 1 : 0, isShown);
        if (isShown)
            scrollView.SetAutoScrollMove(TurnSeconds, UIInfiniteScrollView.UpdateType.Next);
        else
            scrollView.StopAutoScrollMove();
    }
}
