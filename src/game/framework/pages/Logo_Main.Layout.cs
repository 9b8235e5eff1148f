/*
 * Builds the logo scene and registers its one clip, which the page plays when it starts. Layout
 * places the pieces, and the clip's factory sets their starting state and returns a timeline that
 * includes the drops from Shower. The timeline ends at 3.1 seconds, within the 4.5 that the page
 * waits.
 */
namespace GameFrameWork;

public sealed partial class Logo_Main
{
    const int DropCount = 9;

    protected override Node Layout()
    {
        // Without the standard clips panelAnimation stays null, so the in-animation finishes at
        // once and PanelIn follows directly.
        useStandardAnimation = false;
        var rain = Kit.Box([.. Enumerable.Range(0, DropCount).Select(_ => Piece("Logo_Drop", 24, 34, y: 0))]);
        var root = Kit.Overlay(
            Kit.Box().Backed(Theme.Cream, 0).Fill(),
            Piece("Logo_Sun", 300, 300, y: 250).Spinning().As(out var sun),
            rain.At(Anchor.Center),
            Piece("Logo_Cloud", 330, 176, y: 520).As(out var cloud),
            LoadingArt.SteamingCup().At(Anchor.Center, y: 20).As(out var cup),
            Piece("Logo_Awning", 484, 143, y: 220).As(out var awning),
            Piece("Logo_Word", 860, 300, y: -290).As(out var word),
            Kit.Sparkles(out var sparkles, reach: 200).At(Anchor.Center, y: 340)
        );

        // A shower catches the cup, the eaves open over it, and the sun comes out.
        videoLogo = root.Add<ClipPlayer>()
            .Add(LogoClip, () =>
            {
                // Zero width at full height lets the awning open sideways, while cup and sun grow
                // from a point.
                cup.Scale = sun.Scale = Vector2.Zero;
                awning.Scale = Vector2.UnitY;
                cloud.Alpha = word.Alpha = 0;
                cloud.Position += new Vector2(-260, 0);
                return Tween
                    .Sequence()
                    .Insert(0.1f, cup.TweenScale(1, 0.45f).SetEase(Ease.OutBack))
                    .Insert(0.3f, cloud.TweenAlpha(1, 0.4f))
                    .Insert(0.3f, cloud.TweenX(0, 0.6f))
                    .Insert(0.8f, Shower(rain))
                    .Insert(0.85f, awning.TweenScale(Vector2.One, 0.4f).SetEase(Ease.OutBack))
                    .Insert(2.0f, cloud.TweenX(360, 0.7f).SetEase(Ease.InQuad))
                    .Insert(2.2f, cloud.TweenAlpha(0, 0.5f))
                    .Insert(2.2f, sun.TweenScale(1, 0.5f))
                    .Insert(2.2f, sun.TweenY(350, 0.7f).SetEase(Ease.OutBack))
                    .InsertCallback(2.6f, sparkles.Play)
                    .Insert(2.5f, word.TweenAlpha(1, 0.6f))
                    .Insert(2.5f, word.TweenMoveBy(new(0, 30), 0.6f));
            });
        return root;
    }

    static Node Piece(string sprite, float width, float height, float y) =>
        Kit.Picture(nameof(AtlasName.Login_Atlas), sprite).Sized(width, height).At(Anchor.Center, y: y);

    /// <summary>Drops that fall from behind the cloud until they are behind the eaves.</summary>
    static Tween Shower(Node rain)
    {
        var shower = Tween.Sequence();
        // Multiplying by 4 modulo 9 scatters the drops yet uses each column once: indices 0, 1, 2,
        // 3 land at x -112, 0, 112, -28.
        foreach (var (index, drop) in rain.Children.Index())
        {
            (drop.Position, drop.Alpha) = (new((index * 4 % DropCount - DropCount / 2) * 28, 480), 0);
            var fall = Tween
                .Sequence()
                .Append(drop.TweenAlpha(1, 0.05f))
                .Append(drop.TweenY(260, 0.4f).SetEase(Ease.InQuad))
                .Append(drop.TweenAlpha(0, 0.05f));
            // Each fall takes 0.5 seconds and starts 0.1 after the one before, so nine drops last
            // 1.3; inserted at 0.8, the shower ends at 2.1, just after the cloud starts to leave.
            shower.Insert(index * 0.1f, fall);
        }
        return shower;
    }
}
