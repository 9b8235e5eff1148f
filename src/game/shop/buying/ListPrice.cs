namespace Tessavolant.Shop;

/// <summary>The price before a discount, struck through.</summary>
public sealed class ListPrice : View
{
    internal Label label = null!;

    /// <summary>An empty text hides it.</summary>
    public void Show(string text) => (label.Text, Node.Active) = (text, text != "");

    protected override Node Layout() =>
        Kit.Row(Kit.Text(out label, TextStyle.Note.OneLine), Kit.Box().Backed(Theme.Berry).Fill(new(-2, 18, -2, 15)))
            .Tall(36)
            .AlignSelf(Align.Center)
            .Hidden();
}
