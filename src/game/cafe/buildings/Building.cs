namespace Tessavolant.Cafe;

/// <summary>A piece of furniture in the café, drawn by one sprite and picked by one collider.</summary>
public abstract partial class Building : Component
{
    /// <summary>The draw order of a new building, and what is added to a picked one's.</summary>
    public const int MAX_SORTING_ORDER = 5000;

    const float PixelsPerUnit = 100;

    public int id;

    /// <summary>1 lies flat, 2 stands or hangs, and each further layer is set on top of the one below.</summary>
    public int layer;
    public int leftLength,
        rightLength;
    public int themeID;

    /// <summary>Whether other buildings may be set on top.</summary>
    public bool stack;

    /// <summary>A <see cref="BuildType"/>.</summary>
    public int type;

    /// <summary>A <see cref="BuildSubfilterType"/>, or a sort that the game does not treat specially.</summary>
    public int subfilter;
    public int stylish;
    public DIRECTION direction;

    /// <summary>Whether the footprint is the anchor cell alone.</summary>
    public bool IsOneGrid = true;

    /// <summary>How far the sprite's pivot is lifted above its cell, in world units.</summary>
    protected float heightGap;
    protected ItemRow itemData = null!;

    Node _collider = null!,
        _referencePoint = null!;

    public enum DIRECTION
    {
        RIGHT_TOP,
        LEFT_TOP,
        LEFT_BOTTOM,
        RIGHT_BOTTOM,
    }

    /// <summary>The anchor: a floor cell's index or a wall cell's key.</summary>
    public int index { get; protected set; }

    /// <summary>Whether it has been neither placed nor picked since it was made. Coverings stay new until picked.</summary>
    public bool IsCreateNew { get; protected set; }

    public SpriteRenderer spriteRenderer { get; private set; } = null!;

    /// <summary>Where the drag handle belongs.</summary>
    public Vector2 ButtonsPosition => _referencePoint.WorldPosition;

    protected static HouseController House => HouseController.Inst;

    protected static Popup_Furniturebag? Bag => HouseController.Bag;

    /// <summary>Every cell of the floor, or of the walls.</summary>
    protected abstract IEnumerable<BuildingBase> Grid { get; }

    /// <summary>The anchor's cell. It lists the building only while that is not being handled.</summary>
    protected BuildingBase Cell => CellAt(index);

    /// <summary>The cells that count against the café's capacity.</summary>
    int UsedGrids =>
        layer != FurnitureRules.SolidLayer ? 0
        : IsOneGrid ? 1
        : leftLength * rightLength;

    public bool Is(BuildSubfilterType sort) => subfilter == (int)sort;

    public virtual Building InitializeById(int id)
    {
        var data = DataHelper.GetBuildingData(id) ?? throw new ArgumentException($"{id} is no furniture.", nameof(id));
        (this.id, IsCreateNew, itemData) = (id, true, DataHelper.GetAllItemData()[id]);
        (layer, leftLength, rightLength, themeID) = (data.layer, data.length, data.width, data.themeid);
        (type, subfilter, stylish, stack) = (data.buildtype, data.subfilter, data.stylish, data.stack);
        spriteRenderer = Node.GetOrAdd<SpriteRenderer>();
        _collider = Child(GridTemplates.ColliderName);
        _referencePoint = Child(BuildingTemplate.ReferencePointName);
        CheckGuide();
        return this;
    }

    /// <summary>Makes this a building of the saved layout, standing in its place.</summary>
    public virtual void CreateByPlayerSaved(int index, BuildingInfo info)
    {
        InitializeById(info.id).CreateAndSetSprite(itemData.iconid);
        (direction, this.index) = (info.direction, index);
        if (!FitsGrid())
        {
            Log.Error($"Skipped the building {id}: at {index} it reaches beyond the floor.");
            Node.DestroyNow();
            return;
        }

        MoveToTargetIndex(index);
        SetBuildingDirection();
        Place(false);
        HandleWithPlaceNewFurniture(1);
    }

    public abstract void MoveToTargetIndex(int index);

    /// <summary>The grid has been numbered anew.</summary>
    public virtual void ResetIndex(int newIndex) => index = newIndex;

    public virtual void ChangeToHouseView() { }

    public virtual void ChangeToCharacterView() => CloseCollider();

    public void SetSpriteRendererOrder(int order)
    {
        spriteRenderer.SortingOrder = order;
        HouseController.FurnitureChanged();
    }

    public void SetCollider(bool isOn) => _collider.Active = isOn;

    public void OpenCollider() => SetCollider(true);

    public void CloseCollider() => SetCollider(false);

    protected abstract BuildingBase CellAt(int index);

    protected virtual bool FitsGrid() => true;

    /// <summary>Makes the picture match <see cref="direction"/>.</summary>
    protected virtual void SetBuildingDirection() { }

    protected virtual void CreateAndSetSprite(string spritename)
    {
        var sprite = LoadSprite(spritename);
        if (sprite?.Size / GameConst.DECORATE_TEXTURE_SCALE is { X: HouseController.FLOOR_SPRITE_WEIGHT } size)
            heightGap = (size.Y - HouseController.FLOOR_SPRITE_HEIGHT) / 2 / PixelsPerUnit;
        var lift = layer > FurnitureRules.SolidLayer ? BuildingTemplate.TableHeight : 0;
        _referencePoint.Position = new(0, lift - heightGap);
        Show(sprite);
        SetSpriteRendererOrder(MAX_SORTING_ORDER);
    }

    /// <summary>A picture of the furniture's theme, at the size that it is shown and hanging from its anchor cell.</summary>
    protected Sprite? LoadSprite(string name)
    {
        if (AssetManager.inst.GetSprite(GameHelper.GetDecorateAtlasString(id), name) is not { } sprite)
            return null;

        var halfCell = HouseController.FLOOR_SPRITE_HEIGHT / 2 * GameConst.DECORATE_TEXTURE_SCALE;
        return sprite with
        {
            PixelsPerUnit = PixelsPerUnit * GameConst.DECORATE_TEXTURE_SCALE,
            Pivot = IsOneGrid
                ? new(0.5f)
                : new((float)leftLength / (leftLength + rightLength), halfCell / sprite.Size.Y),
        };
    }

    /// <summary>Shows a picture, which can then be picked wherever it is drawn.</summary>
    protected void Show(Sprite? sprite)
    {
        spriteRenderer.Sprite = sprite;
        _collider.Get<Collider>()?.Points = sprite?.Outline() ?? [];
    }

    protected void Mirror(bool isMirrored) => Node.Scale = new(isMirrored ? -1 : 1, 1);

    protected Node Child(string name) =>
        Node.Find(name) ?? throw new InvalidOperationException($"{Node} has no {name}.");

    protected void HandleWithPlaceNewFurniture(int count) => Count(count);

    protected virtual void HandleWithStorageFurniture() => Count(-1);

    void Count(int change)
    {
        House.buildingUsedGrids += change * UsedGrids;
        House.UpdateFurniturStyleTypeMap(this, change);
        House.originStylish += change * stylish;
        House.CaculateFinalStylish();
    }

    /// <summary>One building of the saved layout, with the jobs that are under way on its cell.</summary>
    public sealed record BuildingInfo(
        int id,
        DIRECTION direction,
        MakingTypeBuilding.RecipeMakingInfo? recipeMakingInfo,
        SellTypeBuilding.RecipeSellingInfo? recipeSellingInfo
    );
}
