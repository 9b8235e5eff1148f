namespace Tessavolant.UI;

/// <summary>The "you hold" row of a confirmation: an optional title, the item's icon and an amount.</summary>
public sealed class ItemAmountUI(Node row, Image iconImage, Label titleText, Label valueText) : IReset, ILocalization
{
    private int id;
    private string title = "";
    private bool showAllDiamond;

    public Node uiRectTrans => row;

    /// <param name="title">A key of the interface table, whose {0} is the item's name; empty for no title.</param>
    /// <param name="showAllDiamond">Counts free and paid diamonds together.</param>
    public void SetUI(int id, string title = "", bool showAllDiamond = false) =>
        (this.id, this.title, this.showAllDiamond) = (id, title, showAllDiamond);

    /// <summary>Shows the amount that the player holds.</summary>
    public void SetLocalization() => SetCustomValueText(DataHelper.GetPlayerItemCount(id, showAllDiamond));

    public void SetCustomValueText(long value)
    {
        titleText.Node.Active = title != "";
        if (title != "")
            titleText.Text = LocalizationHelper.GetUi_TableLocal(title, LocalizationHelper.GetItemName(id));
        valueText.Text = Utility.LoadNumberString(value, "0");
    }

    public void LoadIcon() => iconImage.Sprite = DataHelper.AaGetItemSprite(id, miniSize: true);

    /// <summary>The usual colour is <see cref="Theme.Ink"/>.</summary>
    public void SetValueColor(Color color) => valueText.Color = color;

    public void Reset()
    {
        title = titleText.Text = valueText.Text = "";
        valueText.Color = Theme.Ink;
        iconImage.Sprite = null;
    }
}
