namespace Tessavolant.Decoration;

/// <summary>Moves clothes between the bag and the characters. The server knows nothing of it.</summary>
static class Wardrobe
{
    public static WearingType SlotOf(int pieceId) => (WearingType)(DataHelper.GetSd_SpineData(pieceId)?.type ?? 0);

    public static bool Fits(int pieceId, int characterId) =>
        DataHelper.GetSd_SpineData(pieceId) is { } piece
        && piece.character?.Contains(DataHelper.GetStringCharacterByIntId(characterId)) != false;

    /// <summary>The pieces of a suit; any other item is its own one piece.</summary>
    public static List<int> PiecesOf(int itemId) => GoodsContents.Pieces(itemId, 1).ConvertAll(piece => piece.id);

    public static int Worn(this HouseCharacterSpine figure, WearingType slot) =>
        figure.wearingInformation.nowWearing[slot];

    /// <summary>Puts a piece from the bag on, or the character's default for 0. What it replaces goes back to the bag.</summary>
    public static void Wear(this HouseCharacterSpine figure, WearingType slot, int pieceId)
    {
        var (replaced, ownPiece) = (figure.Worn(slot), figure.wearingInformation.defaultWearing[slot]);
        figure.ChangeClothing(slot, pieceId);
        if (figure.Worn(slot) == replaced)
            return;
        if (replaced != ownPiece)
            GiveBack(replaced);
        if (figure.Worn(slot) != ownPiece)
            TakeOut(pieceId);
    }

    public static void Turn(this HouseCharacterSpine figure)
    {
        if (figure.isFront)
            figure.ShowBackInFittingRoom();
        else
            figure.ShowFrontInFittingRoom();
    }

    /// <summary>A figure before a mirror, in a box of its own size.</summary>
    public static Node Mirror(out SkeletonAnimation skeleton, float height) =>
        Kit.Picture(nameof(AtlasName.Fittingroom_Atlas), "Mirror")
            .Sized(height * 8 / 9, height)
            .With(Figures.Preview(out skeleton, height * 0.72f).At(Anchor.Bottom, y: height * 0.09f));

    /// <summary>Rings one head of a row.</summary>
    public static void Mark(this PoolObject<Pool_Fittingroomcharacter> heads, int characterId)
    {
        foreach (var head in heads.Cells)
            head.selectedImage.Active = head.characterId == characterId;
    }

    /// <summary>Fills a row with heads to choose from.</summary>
    public static void Offer(
        this PoolObject<Pool_Fittingroomcharacter> heads,
        IEnumerable<int> characterIds,
        Action<int>? select
    )
    {
        heads.OnDestroy();
        foreach (var head in characterIds.Select(id => heads.Spawn(id)))
            head.button.RegisterOnClick(() => select?.Invoke(head.characterId));
    }

    static void TakeOut(int pieceId)
    {
        DataHelper.DecreasePlayerItem(pieceId, 1);
        DataCenter.playerData.clothesOutOfBag.Add(pieceId);
    }

    static void GiveBack(int pieceId)
    {
        if (DataCenter.playerData.clothesOutOfBag.Remove(pieceId))
            DataHelper.AddPlayerItem(pieceId, 1);
    }
}
