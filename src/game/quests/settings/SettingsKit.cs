namespace Tessavolant.Quests;

/// <summary>What the pages of settings share.</summary>
static class SettingsKit
{
    /// <summary>A card of settings under a symbol and a heading.</summary>
    public static Node Group(Glyph symbol, out Label heading, params ReadOnlySpan<Node> body) =>
        Kit.Card([Heading(symbol, out heading), .. body]).Gap(8).Pad(28, 20);

    public static Node Heading(Glyph symbol, out Label heading) =>
        Kit.Row(Kit.Icon(symbol, 40, Theme.Rose), Kit.Text(out heading, TextStyle.Body.Bold.Left.OneLine).Grow())
            .Gap(14)
            .Tall(56);

    public static Node Caption(out Label caption) =>
        Kit.Text(out caption, TextStyle.Body.Sized(32).Left.OneLine).Grow();
}
