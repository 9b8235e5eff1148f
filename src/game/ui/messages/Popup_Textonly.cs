namespace Tessavolant.UI;

/// <summary>The pages of <see cref="Popup_Textonly"/>.</summary>
public enum TextOnlyPage
{
    Touch,
}

/// <summary>A help text that a tap anywhere closes.</summary>
/// <remarks>Parameters: the <see cref="TextOnlyPage"/>, and the finished title and text.</remarks>
public sealed class Popup_Textonly : GamePanel
{
    internal UIButton maskButton = null!;

    private UIButton windowButton = null!;
    private GameUI[] pages = [];
    private TextOnlyPage currentPage;

    private GameUI Page => pages[(int)currentPage];

    public override bool TakesBackKeyFirst => true;

    public override void SetParams(params object?[] parameters)
    {
        currentPage = (TextOnlyPage)Utility.LoadInt(parameters[0], 0);
        Page.SetParams(parameters[1..]);
        Page.SetActive(true);
    }

    public override void Register()
    {
        maskButton.RegisterOnClick(ClosePanel);
        windowButton.RegisterOnClick(ClosePanel);
    }

    // Not before, or the window would collapse while it fades.
    public override void PanelOut()
    {
        Page.Reset();
        base.PanelOut();
    }

    protected override Node Layout()
    {
        var window = Kit.Window(Kit.View(out Textonlytouch_Page touchPage)).TapArea(out windowButton);
        pages = [touchPage];
        return Kit.Popup(out maskButton, window);
    }
}
