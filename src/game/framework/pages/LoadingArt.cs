/*
 * Builds looping pictures for waiting screens, each part carrying its own endless motion, so a
 * caller only has to place the node.
 */
namespace GameFrameWork;

/// <summary>The small moving pictures that say "please wait".</summary>
static class LoadingArt
{
    const string Atlas = nameof(AtlasName.Loading_Atlas);

    /// <summary>A cup under three wisps of steam, 240 by 250 units.</summary>
    public static Node SteamingCup() =>
        Kit.Box(
                Wisp(-48, 0.9f),
                Wisp(-4, 0.7f),
                Wisp(40, 1.1f),
                Kit.Picture(Atlas, "Cup").Sized(240, 160).At(Anchor.Bottom)
            )
            .Named("SteamingCup")
            .Sized(240, 250);

    /// <summary>Three coffee beans that hop in turn.</summary>
    public static Node Beans() => Kit.Box(Bean(0), Bean(1), Bean(2)).Named("Beans").Sized(220, 90);

    /// <summary>
    /// The callers pass different durations, 0.9, 0.7 and 1.1 seconds, so the wisps do not rise in
    /// step.
    /// </summary>
    static Node Wisp(float x, float seconds) =>
        Kit.Picture(Atlas, "Steam").Sized(40, 80).At(Anchor.Top, x, -14).Bobbing(14, seconds);

    /// <summary>
    /// The pauses before and after the hop add up to 0.48 seconds for each bean, and the hop takes
    /// 0.4, up and back. Every loop thus lasts 0.88 seconds and the beans keep their order: place 2
    /// waits 0.32, hops, then waits 0.16.
    /// </summary>
    static Node Bean(int place)
    {
        const float Stagger = 0.16f;
        var bean = Kit.Picture(Atlas, "Bean").Sized(56).At(Anchor.Bottom, (place - 1) * 72);
        return bean.Looping(() =>
            Tween
                .Sequence(bean)
                .AppendInterval(place * Stagger)
                .Append(bean.TweenMoveBy(new(0, 30), 0.2f).SetLoops(2, LoopType.Yoyo))
                .AppendInterval((3 - place) * Stagger)
                .SetLoops(Tween.Endless)
        );
    }
}
