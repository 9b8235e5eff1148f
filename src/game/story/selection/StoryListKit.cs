namespace Tessavolant.Story;

/// <summary>The pieces that the lists of books and chapters share.</summary>
static class StoryListKit
{
    /// <summary>A picture with a white border, like a photograph.</summary>
    public static Node Print(out Image image) =>
        Kit.Box(Kit.Photo(out image, Theme.CardRadius - 8).Fill(10)).Backed(Color.White, Theme.CardRadius).Shadowed();

    /// <summary>The mark of something unread. It starts hidden.</summary>
    public static Node NewMark() =>
        Kit.Pill(out var label, Theme.Berry).Outlined(Color.White).Having(new Caption(label)).Hidden();

    /// <summary>Dims a <see cref="Print"/> under a padlock.</summary>
    public static Node LockCover(params ReadOnlySpan<Node> reasons) =>
        Kit.Column([Kit.Icon(Emblem.Padlock, 96), .. reasons])
            .Gap(8)
            .Pad(24, 0)
            .Justify(Align.Center)
            .Backed(Theme.Veil, Theme.CardRadius - 8)
            .Fill(10);

    /// <summary>The dots that lead from one entry to the next.</summary>
    public static Node Trail() =>
        Kit.Column([.. Enumerable.Range(0, 3).Select(_ => Kit.Box().Backed(Theme.Wood.Pale(0.25f)).Sized(16))]).Gap(12);

    /// <summary>What follows the last entry of a list.</summary>
    public static Node Ending(out Label label) =>
        Kit.Column(Trail(), Kit.Icon(Emblem.Cup, 150), Kit.Text(out label, TextStyle.Body.Bold.In(Theme.Muted)))
            .Gap(16)
            .Pad(0, 8);

    /// <summary>The title that slides in from the left edge, over a list of chapters.</summary>
    public static Node Ribbon(out Image icon, out Label title) =>
        Kit.Row(Kit.Picture(out icon).Sized(68), Kit.Text(out title, TextStyle.Heading.White.OneLine))
            .Gap(14)
            .Pad(new Insets(56, 0, 44, 0))
            .Backed(Theme.Rose, new CornerRadii(8, 46, 46, 8))
            .Shadowed()
            .Tall(92);

    /// <summary>The tabs along the bottom of a screen.</summary>
    public static Node TabBar(params ReadOnlySpan<Node> tabs) =>
        Kit.Sheet(Kit.Tabs(out _, tabs)).Pad(14).DockBottom(28, sides: 28);

    public static Node Tab(Pokedextype kind, out UIToggle toggle)
    {
        var icon = Kit.Icon(Popup_Storylist.GetPokedexIcon(kind), 68);
        var tab = Kit.Tab(out toggle).Named($"PokedexType_{(int)kind}").Gap(10).Tall(108).With(icon);
        icon.SiblingIndex = 1;
        return tab;
    }

    sealed class Caption(Label label) : Component
    {
        protected override void OnEnable() => label.Text = LocalizationHelper.GetUi_TableLocal("story_newmark");
    }
}
