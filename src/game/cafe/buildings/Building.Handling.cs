namespace Tessavolant.Cafe;

// Decorate mode: picking a building up, dragging it, and putting it down or away.
public abstract partial class Building
{
    // The tutorial shows how to pick furniture up with the potted plant.
    const int GuideFurnitureId = 1012;
    const int GuidePickStep = 6;
    const int GuideCancelStep = 7;

    static readonly Color PlaceableTint = Color.White.WithAlpha(0.8f);

    int indexBeforeAction,
        orderBeforeAction;
    DIRECTION directionBeforeAction;

    /// <summary>Whether the building fitted where it was last moved or turned.</summary>
    public bool canPlace { get; private set; }

    /// <summary>Makes this the new building that the player is about to place.</summary>
    /// <param name="target">The cell to appear on, when not the usual one.</param>
    public void InitializeAfterNew(int? target)
    {
        CreateAndSetSprite(itemData.iconid);
        SetBuildingDirection();
        House.OpenButtonsNode();
        OpenBaseLines();
        DragTo(target ?? GetCreateIndex());
        SyncBuildingButtonsNodePosition();
    }

    /// <summary>A tap, which picks the building up unless another is being handled.</summary>
    public virtual void Clicked()
    {
        if (
            !House.BuildingButtonsNodeActive
            && !GameManager.inst.systemLock
            && !TouchManager.IsOnBagBar(Input.PointerPosition)
        )
            OpenNode();
    }

    /// <summary>Follows a drag to the cell at a point of the world, if there is one.</summary>
    public void Move(Vector2 point)
    {
        if (IndexAt(point) is { } target && target != index)
            DragTo(target);
        House.buildingButtonsNode.MoveTo(point);
    }

    public void OnMoveEnd() => DragTo(index);

    public void SyncBuildingButtonsNodePosition() => House.buildingButtonsNode.MoveTo(ButtonsPosition);

    public abstract bool CanPlace();

    /// <summary>Puts the building down where it is.</summary>
    /// <param name="isClickedPlaceButton">False when the game does it: for a saved layout, or to undo a move.</param>
    public virtual void Place(bool isClickedPlaceButton)
    {
        TakeCells();
        SetWhiteColor();
        OpenCollider();
        House.CloseButtonsNode();
        if (isClickedPlaceButton)
            ResortOrder();
        if (!IsCreateNew)
            return;

        IsCreateNew = false;
        if (!isClickedPlaceButton)
        {
            House.IncreaseBuildingAmountToTable(id);
            return;
        }
        Bag?.DecFurniture(id, 1);
        HandleWithPlaceNewFurniture(1);
        ReCreateBuilding();
    }

    /// <summary>A new building goes away; a picked one goes back to where it stood.</summary>
    public virtual void Cancel()
    {
        if (IsCreateNew)
        {
            Discard();
            return;
        }
        RollbackInformatoin();
        Place(false);
    }

    /// <summary>Puts the building back into the bag. False when it cannot go.</summary>
    public virtual bool Storage(bool showHintIfCanNotStorage)
    {
        LeaveTheCafe();
        Bag?.AddFurniture(id, 1);
        return true;
    }

    protected abstract int GetCreateIndex();

    /// <summary>Where the next copy of a building that has just been placed appears.</summary>
    protected abstract int GetReCreateBuildingIndex();

    /// <summary>The cell that a drag to a point of the world means.</summary>
    protected abstract int? IndexAt(Vector2 point);

    protected abstract void OpenBaseLines();

    protected abstract void ResortOrder();

    /// <summary>Enters the building in its cells and in the counts that go with them.</summary>
    protected abstract void TakeCells();

    /// <summary>Undoes <see cref="TakeCells"/>.</summary>
    protected abstract void ClearBaseInformation();

    /// <summary>Whether the café may not have another of this sort.</summary>
    protected abstract bool IsAtLimit(Popup_Furniturebag bag);

    /// <summary>Takes the building into the player's hand.</summary>
    protected virtual void OpenNode()
    {
        House.clickedBuilding = this;
        Lift();
        House.OpenButtonsNode();
        SyncBuildingButtonsNodePosition();
        OpenBaseLines();
        CorrectBuildingColor(null);
    }

    protected virtual void DragTo(int target)
    {
        MoveToTargetIndex(target);
        CorrectBuildingColor(null);
    }

    /// <summary>Takes the building out of its cells and over the others, remembering how it stood.</summary>
    protected void Lift()
    {
        IsCreateNew = false;
        BackupInformatoinBefroeAction();
        SetSpriteRendererOrder(orderBeforeAction + MAX_SORTING_ORDER);
        ClearBaseInformation();
    }

    protected void RollbackInformatoin()
    {
        direction = directionBeforeAction;
        SetSpriteRendererOrder(orderBeforeAction);
        SetBuildingDirection();
        MoveToTargetIndex(indexBeforeAction);
    }

    /// <summary>Shows whether the building fits. One that rides on another shares that one's answer.</summary>
    protected void CorrectBuildingColor(Building? bottomBuilding)
    {
        canPlace = bottomBuilding?.canPlace ?? CanPlace();
        if (bottomBuilding is null)
            House.placeButton.Interactable = canPlace;
        spriteRenderer.Color = canPlace ? PlaceableTint : Color.Red;
    }

    void BackupInformatoinBefroeAction() =>
        (indexBeforeAction, directionBeforeAction, orderBeforeAction) = (index, direction, spriteRenderer.SortingOrder);

    void SetWhiteColor() => spriteRenderer.Color = Color.White;

    /// <summary>Hands the player the next copy while there is one and there is room for it.</summary>
    void ReCreateBuilding()
    {
        var remaining = DataHelper.GetPlayerItemCount(id) - House.buildingAmountTable.GetValueOrDefault(id);
        var isAtLimit = Bag is { } bag && IsAtLimit(bag);
        if (remaining > 0 && !isAtLimit)
            House.CreateClickedBuildingById(id, GetReCreateBuildingIndex());
        // A limit on doors or stands makes running out no news; one on workbenches does not.
        else if (remaining <= 0 && this is not IPlaceAll && (!isAtLimit || type == (int)BuildType.Bag))
            CafeToast.Show("keep_tip_05", LocalizationHelper.GetItemName(id));
    }

    void LeaveTheCafe()
    {
        // A picked building has given its cells up already, and those it hovers over may be another's.
        if (Cell.buildingInfos.Contains(this))
            ClearBaseInformation();
        HandleWithStorageFurniture();
        Discard();
    }

    void Discard()
    {
        House.CloseButtonsNode();
        Node.DestroyNow();
    }

    void CheckGuide()
    {
        if (id != GuideFurnitureId || GuideManager.Instance.CheckFinishGuide(GuideType.Decorate))
            return;

        OfferGuideStep(GuidePickStep, () => Node, OpenNode);
        OfferGuideStep(
            GuideCancelStep,
            () => House.GetBuildingButton(BuildingButtonType.Buttons_5, BuildingButtonsNode.Cancel).Node,
            Cancel
        );
    }

    void OfferGuideStep(int step, Func<Node> focus, Action action) => GuideManager.Offer(step, focus, () =>
        {
            if (!IsDestroyed)
                action();
            Popup_Newguide.nextStepEvent.Invoke();
        });
}
