namespace Tessavolant.Cards;

/// <summary>A short note pinned to a draw button.</summary>
public sealed class GashaponButtonTip(Node tipObj, Label tipText)
{
    public bool active
    {
        get => tipObj.Active;
        set => tipObj.Active = value;
    }

    public string text
    {
        get => tipText.Text;
        set => tipText.Text = value;
    }
}
