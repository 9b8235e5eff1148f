namespace Tessavolant.Cafe;

/// <summary>A carpet or wallpaper, which can be laid on every cell at once.</summary>
public interface IPlaceAll
{
    void PlaceAll();
}

// What carpets and wallpapers share: a cell has one at most, and the bag never runs out of them.
public abstract partial class Building
{
    /// <summary>A new covering replaces the one on its cell; a picked one changes places with it.</summary>
    protected void PlaceCovering(bool isClickedPlaceButton, int order)
    {
        if (Cell.LayerOneBuilding is { } other)
            Displace(other, isClickedPlaceButton);
        Lay(order);
        House.CloseButtonsNode();
        if (!isClickedPlaceButton || !IsCreateNew)
            return;

        HandleWithPlaceNewFurniture(1);
        House.RecoverFinalStylishAndShowAnimation();
        ReCreateBuilding();
    }

    protected bool StoreCovering()
    {
        Cell.RemoveBuilding(this);
        LeaveTheCafe();
        return true;
    }

    /// <summary>Drops this covering, and lays one like it on every cell that has none.</summary>
    protected void CoverGrid()
    {
        Cancel();
        var uncovered = Grid.Where(cell => !cell.HasTargetIdBuilding(id)).ToList();
        if (uncovered.Count == 0)
        {
            Log.Info("場上該物件已經擺滿");
            return;
        }

        House.BackupFinalStylish();
        foreach (var cell in uncovered)
        {
            var copy = House.CreateBuildingById(id)?.InitializeById(id);
            copy?.CreateAndSetSprite(itemData.iconid);
            copy?.MoveToTargetIndex(cell.index);
            copy?.Place(false);
        }
        HandleWithPlaceNewFurniture(uncovered.Count);
        House.RecoverFinalStylishAndShowAnimation();
        ResortOrder();
    }

    void Displace(Building other, bool isClickedPlaceButton)
    {
        if (IsCreateNew)
        {
            if (isClickedPlaceButton)
                House.BackupFinalStylish();
            other.Storage(true);
            return;
        }

        Cell.RemoveBuilding(other);
        other.MoveToTargetIndex(indexBeforeAction);
        other.Lay(other.spriteRenderer.SortingOrder);
    }

    void Lay(int order)
    {
        Cell.AddBuilding(this);
        Cell.CorrectLayerOneBuildingCollider();
        SetWhiteColor();
        SetSpriteRendererOrder(order);
    }
}
