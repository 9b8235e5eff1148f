namespace Tessavolant.Drive;

public sealed partial class Player
{
    /// <summary>Goes from the lobby into decorate mode.</summary>
    public Popup_Furniturebag Decorate()
    {
        Tap("decorateBtn");
        return WaitFor<Popup_Furniturebag>();
    }

    /// <summary>Finds a piece under its type in the furniture bag, and taps it.</summary>
    public Pool_Furniture TakeFurniture(int itemId)
    {
        var bag = WaitFor<Popup_Furniturebag>();
        var type = DataHelper.GetBuildingData(itemId)?.buildtype;
        Tap(bag.typePool.Cells.Single(tab => tab.type == type).button);
        var cell = bag.furniturePool.Cells.Single(piece => piece.id == itemId);
        Tap(cell.button);
        return cell;
    }

    /// <summary>Taps where the guide points, expecting these steps in turn.</summary>
    public void FollowGuideSteps(params int[] steps)
    {
        foreach (var step in steps)
        {
            WaitUntil(
                () => GameHelper.TryGetPanelScript<Popup_Newguide>()?.Step == step,
                Patience,
                $"guide step {step}"
            );
            if (GuideManager.FocusOf(step) is not { ActiveInTree: true })
                throw new JourneyFailure($"Guide step {step} points at nothing.");
            Tap<Popup_Newguide>(guide => guide.clickBtn);
        }
    }
}
