/*
 * Lists a cell for each theme, and can unfold one and scroll to it or to one of its bundles.
 * SetParams stores the focus, InAnimation spawns the cells and unfolds one where needed, and
 * PanelIn then scrolls to the focus or, without one, offers the guide. PanelOut clears the cells
 * and takes back the room that scrolling added.
 */
using static Tessavolant.Decoration.DecorationText;

namespace Tessavolant.Decoration;

/// <summary>Every furniture theme, one of them unfolded into its bundles.</summary>
/// <remarks>Optional parameters: the theme to scroll to, and the position of a bundle within it.</remarks>
public sealed class Popup_Furnituresuit : GamePanel
{
    /// <summary>
    /// Stands for a parameter that was not given. Positions start at 0, so it cannot be mistaken
    /// for one.
    /// </summary>
    const int NoFocus = -1;
    const float ScrollSeconds = 0.5f;
    /// <summary>
    /// The guide is checked and started under this shifted number, while its step is saved under
    /// plain GuideType.Decorate.
    /// </summary>
    const int Guide = (int)GuideType.Decorate + GuideManager.SecondPart;
    const int GuideThemeStep = 9;

    internal UIButton back = null!;
    internal PoolObject<Pool_Bigfurnituresuit> bigSuitPool = null!;
    UIScrollView scrollView = null!;
    Label title = null!;
    Image backgroundImage = null!;
    int focusBigSuitId,
        focusSmallSuitIndex;

    /// <summary>
    /// Null both when no theme was asked for and when the id matches no spawned cell, so it has a
    /// result only once InAnimation has filled the pool.
    /// </summary>
    Pool_Bigfurnituresuit? FocusedTheme => bigSuitPool.Cells.FirstOrDefault(theme => theme.id == focusBigSuitId);

    public override void SetParams(params object?[] parameters)
    {
        focusBigSuitId = Utility.LoadInt(parameters.ElementAtOrDefault(0), NoFocus);
        focusSmallSuitIndex = Utility.LoadInt(parameters.ElementAtOrDefault(1), NoFocus);
        GameHelper.SetUIBackground("background_UI_002", backgroundImage);
    }

    public override void Register() => back.RegisterOnClick(ClosePanel);

    public override void SetLocalization() => title.Text = Ui("sets_title");

    public override void InAnimation(Action? finishAction = null)
    {
        foreach (var cell in DataHelper.GetAllThemeData().Values.Select(theme => bigSuitPool.Spawn(theme.themeid)))
            cell.button.RegisterOnClick(() => BigSuitClicked(cell));
        scrollView.VerticalPosition = 1;
        // Without a matching theme the first cell is unfolded, which needs at least one theme in
        // the data. With a bundle position the focused theme is unfolded, so that the bundle is
        // there to scroll to. With a theme alone no cell is clicked, and PanelIn just scrolls.
        if (FocusedTheme is not { } focused)
            bigSuitPool[0].Clicked();
        else if (focusSmallSuitIndex != NoFocus)
            focused.Clicked();
        base.InAnimation(finishAction);
    }

    // The lock is not held over the scroll, so that nothing can keep the popup from finishing its opening.
    public override void PanelIn()
    {
        base.PanelIn();
        if (FocusedTheme is { } focused)
            ScrollToTop(focused.ChildIndexOf(focusSmallSuitIndex));
        else
            CheckGuide();
    }

    public override void PanelOut()
    {
        bigSuitPool.Clear();
        // ScrollToTop adds to the bottom padding, so it is set back to the top's value; otherwise
        // the room would add up when the same panel opens again.
        Rows.Padding = Rows.Padding with { Bottom = Rows.Padding.Top };
        base.PanelOut();
    }

    protected override Node Layout() =>
        Kit.Overlay(
            Kit.Backdrop(out backgroundImage),
            Kit.List(out scrollView, out bigSuitPool)
                .Fill(new(Theme.Gap, Theme.HeaderHeight + 56, Theme.Gap, Theme.Gap)),
            Kit.Header(out title, out back)
        );

    LayoutGroup Rows => scrollView.Content.Get<LayoutGroup>()!;

    // A bundle near the end of the list could not come up to the top edge, so the list gets the room it lacks below.
    void ScrollToTop(int childIndex)
    {
        // With a viewport 1200 high and 900 from the child's top to the end, 300 is added below. A
        // result of zero or less means the list is already long enough.
        var lacking = scrollView.Viewport.Height - scrollView.LengthFromTopOf(childIndex);
        if (lacking > 0)
            Rows.Padding = Rows.Padding with { Bottom = Rows.Padding.Bottom + lacking };
        scrollView.MoveToTop(childIndex, ScrollSeconds);
    }

    void BigSuitClicked(Pool_Bigfurnituresuit tapped)
    {
        // Clicks the tapped cell and the one already open, each once: with A open, a tap on B
        // clicks both, while a tap on A clicks just A.
        foreach (var theme in bigSuitPool.Cells.Where(theme => theme == tapped || theme.clicked))
            theme.Clicked();
    }

    void CheckGuide()
    {
        if (GuideManager.Instance.CheckFinishGuide(Guide))
            return;
        GuideManager.Offer(
            GuideThemeStep,
            () => bigSuitPool.pools.FirstOrDefault(),
            () => GuideManager.Instance.SaveGuideStep(GuideType.Decorate, () =>
                {
                    // Closing is left to the callback of SaveGuideStep, so it follows the saving
                    // and does not run beside it.
                    PanelManager.inst.ClosePanel(PanelName.Popup_Newguide);
                    ClosePanel();
                })
        );
        GuideManager.Instance.CheckStartGuide(Guide);
    }
}
