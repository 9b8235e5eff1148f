/*
 * Builds the popup's window: the walking scene on top, then the row of companions, the two tabs
 * and the note. Layout fills the fields that the rest of the class works with and collects the
 * scenery in landscape, still without sprites. SetImagesByTime gives those pictures their sprites,
 * and Scroll moves the two strips.
 */
using System.Runtime.CompilerServices;

namespace Tessavolant.Lobby;

public sealed partial class Popup_Expedition
{
    const float SceneWidth = 824;
    const float SceneHeight = 560;
    const float WalkerHeight = 300;
    const float PathHeight = 36;

    internal UIButton mask = null!;
    internal UIButton close = null!;
    internal UIButton thisTimeRewardsHint = null!;
    internal UIButton afterLvUpRewardsHint = null!;
    internal Label rewardExplain = null!;
    /// <summary>
    /// Lies over rewardExplain in the same box, so TabSelect empties the one whenever it shows the
    /// other.
    /// </summary>
    internal Label rewardExplainMaxArchive = null!;
    internal PoolObject<Pool_Expeditioncharacter> characterPool = null!;
    internal Node cloudNode = null!;
    internal Node floorNode = null!;

    /// <summary>The pictures that follow the time of day, each with the middle of its sprites' names.</summary>
    internal readonly List<(string Name, Image Image)> landscape = [];
    Label title = null!;
    SkeletonAnimation women = null!;
    SkeletonAnimation men = null!;

    protected override Node Layout() =>
        Kit.Popup(
            out mask,
            Kit.Window(
                out title,
                out close,
                Scene(),
                Kit.Row().Tall(Pool_Expeditioncharacter.Side).Pooling(out characterPool),
                Kit.Row(Tab(out thisTimeRewardsHint), Tab(out afterLvUpRewardsHint)).Gap(16),
                Kit.Box(
                        Kit.Text(out rewardExplain, TextStyle.Body.Sized(34)).Fill(Theme.Gap),
                        Kit.Text(out rewardExplainMaxArchive, TextStyle.Heading).Fill(Theme.Gap)
                    )
                    .Backed(Theme.Well, Theme.CardRadius)
                    .Tall(280)
            )
        );

    /// <summary>
    /// The name is the text of the caller's argument. Passing it on to Tappable lets the two tabs
    /// carry different names, although both go through the parameter called tab. Label and face are
    /// handed to the control so that PaintTab can recolour and swap them.
    /// </summary>
    static Node Tab(out UIButton tab, [CallerArgumentExpression(nameof(tab))] string name = "")
    {
        var caption = Kit.Text(out var label, TextStyle.Body.Bold.Sized(34).OneLine).Fill(new(24, 0));
        var node = Kit.Box(Kit.Picture(out var face, ImageMode.Sliced).Fill(), caption).Tappable(out tab, name);
        (tab.btn_text, tab.button_icon) = (label, face);
        return node.Tall(Theme.TouchSize).Grow();
    }

    /// <summary>
    /// Children are listed from back to front. The companion comes before the heroine and stands 16
    /// higher, which puts him a step behind her.
    /// </summary>
    Node Scene() =>
        Kit.Box(
                Scenery("sky", x: 0),
                Strip("cloud").As(out cloudNode),
                Strip("ground").As(out floorNode),
                Figures.Preview(out men, WalkerHeight).At(Anchor.Bottom, 190, PathHeight + 16),
                Figures.Preview(out women, WalkerHeight).At(Anchor.Bottom, 0, PathHeight),
                Figures.Dog(out _, WalkerHeight / 2.2f).At(Anchor.Bottom, -220, PathHeight)
            )
            .Tall(SceneHeight)
            .Clipped(Theme.CardRadius);

    /// <summary>Two equal pictures side by side: when the strip has moved by one, it starts again unnoticed.</summary>
    Node Strip(string name) => Kit.Box(Scenery(name, -SceneWidth), Scenery(name, 0)).Fill();

    // A little too wide, so that no seam shows between neighbours.
    Node Scenery(string name, float x)
    {
        // Pictures are 826 wide but 824 apart: the one at 0 begins at -413 and its left neighbour
        // ends at -411, an overlap of 2.
        var node = Kit.Picture(out var image, ImageMode.Stretch)
            .Sized(SceneWidth + 2, SceneHeight)
            .At(Anchor.Center, x);
        // A strip adds its name twice, so both halves get the same sprite, without which the
        // restart of the scroll would show.
        landscape.Add((name, image));
        return node;
    }
}
